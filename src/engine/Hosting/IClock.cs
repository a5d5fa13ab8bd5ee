namespace Cinderline.Engine;

/// <summary>The host's wall clock, which runs on whether or not frames do.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    /// <summary>The time since the computer started.</summary>
    TimeSpan Uptime { get; }
}
