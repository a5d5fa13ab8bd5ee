namespace Cinderline.Engine;

/// <summary>How far a <see cref="WebRequest"/> has come.</summary>
public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No answer came: the address was bad, the connection failed, or the time ran out.</summary>
    NetworkError,

    /// <summary>The server answered with an error status.</summary>
    HttpError,
}
