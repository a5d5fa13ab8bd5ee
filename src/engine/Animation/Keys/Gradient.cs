/*
 * Blends between colour keys in straight lines. Read goes by the first entry: a list means keys
 * with times, anything else plain colours.
 */
namespace Cinderline.Engine;

/// <summary>A colour that changes from 0 to 1: <c>[[0, "#FFFFFF"], [1, "#FFFFFF00"]]</c>, or just colours, spaced evenly.</summary>
public sealed class Gradient : IContentValue<Gradient>
{
    private readonly Keyframes _keys;

    /// <summary>
    /// Three colours land at 0, 0.5 and 1. A lone one lands at 0, as the divisor is at least 1.
    /// </summary>
    public Gradient(params IReadOnlyList<Color> colors)
        : this(new Keyframes(colors.Select((color, i) =>
            new Keyframes.Key(i / MathF.Max(colors.Count - 1, 1f), color.AsVector4(), Ease.Linear))))
    {
    }

    private Gradient(Keyframes keys) => _keys = keys;

    public static Gradient Read(ContentNode node) => node.OneOrMany is [{ IsList: false }, ..] colors
        ? new Gradient([.. colors.Select(color => color.AsColor())])
        : new Gradient(Keyframes.ReadColors(node, Ease.Linear));

    public Color Evaluate(float place) => Color.FromVector(_keys.At(place));
}
