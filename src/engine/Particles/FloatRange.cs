namespace Cinderline.Engine;

/// <summary>The two ends between which a number is drawn. Content writes [min, max], or one number for both.</summary>
public readonly record struct FloatRange(float Min, float Max) : IContentValue<FloatRange>
{
    public FloatRange(float value) : this(value, value)
    {
    }

    public float Mean => (Min + Max) * 0.5f;

    public static FloatRange Read(ContentNode node)
    {
        var ends = node.AsVector2();
        return new FloatRange(ends.X, ends.Y);
    }

    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
