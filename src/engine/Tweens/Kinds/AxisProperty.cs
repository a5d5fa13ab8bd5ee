namespace Cinderline.Engine;

/// <summary>One number of a vector, which leaves the others free for other tweens.</summary>
internal sealed class AxisProperty(ITweenProperty whole, int axis) : ITweenProperty
{
    public const int X = 0;
    public const int Y = 1;

    public object? Target => whole.Target;

    public Vector4 Value
    {
        get => new(whole.Value[axis]);
        set => whole.Value = whole.Value.WithElement(axis, value.X);
    }

    public static ValueTween TweenAxis(ITweenProperty whole, int axis, float to, float seconds) =>
        new(new AxisProperty(whole, axis), new Vector4(to), seconds);
}
