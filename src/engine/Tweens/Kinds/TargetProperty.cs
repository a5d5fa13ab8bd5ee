namespace Cinderline.Engine;

/// <summary>A property reached through accessors that take the target, so that they need capture nothing.</summary>
internal sealed class TargetProperty<T>(T target, Func<T, Vector4> read, Action<T, Vector4> write) : ITweenProperty
    where T : class
{
    public object Target => target;

    public Vector4 Value
    {
        get => read(target);
        set => write(target, value);
    }
}
