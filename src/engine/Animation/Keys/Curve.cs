namespace Cinderline.Engine;

/// <summary>A number keyed over time: <c>[[0, 0], [0.7, 1.2, out-quad], [1, 1]]</c>, or just the name of an ease.</summary>
public sealed class Curve : IContentValue<Curve>
{
    private readonly Keyframes _keys;

    /// <summary>Straight lines through points of time (x) and value (y), given in order.</summary>
    public Curve(params IEnumerable<Vector2> points)
        : this(new Keyframes(points.Select(point => new Keyframes.Key(point.X, new Vector4(point.Y), Ease.Linear))))
    {
    }

    private Curve(Keyframes keys) => _keys = keys;

    public static Curve Linear { get; } = Of(Ease.Linear);

    /// <summary>The curve from (0, 0) to (1, 1) along an ease.</summary>
    public static Curve Of(Ease ease) => new(new Keyframes([new(0f, Vector4.Zero, ease), new(1f, Vector4.One, ease)]));

    public static Curve Read(ContentNode node) =>
        node.IsList ? new Curve(Keyframes.ReadNumbers(node, 1, Ease.Linear)) : Of(node.AsEnum<Ease>());

    /// <summary>Before the first key and after the last the curve is level.</summary>
    public float Evaluate(float time) => _keys.At(time).X;
}
