namespace Cinderline.Engine;

/// <summary>A value that belongs to no component and is reached through the caller's own getter and setter.</summary>
internal sealed class CallbackProperty(Func<Vector4> read, Action<Vector4> write) : ITweenProperty
{
    public object? Target => null;

    public Vector4 Value
    {
        get => read();
        set => write(value);
    }
}
