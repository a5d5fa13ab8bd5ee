namespace Cinderline.Bake.Sounds;

/// <summary>A frequency or ratio that glides through evenly spaced values, by equal musical intervals.</summary>
internal sealed class Curve(float[] values)
{
    public static Curve? Read(RecipeNode? node, float min, float max) =>
        node is null ? null : new Curve([.. node.Items.Select(item => item.Number(min, max))]);

    /// <summary>The value at a progress from 0 to 1; the last value holds from there on.</summary>
    public float At(float progress)
    {
        var place = progress * (values.Length - 1);
        var index = (int)place;
        return index >= values.Length - 1 ? values[^1] : values[index] * MathF.Pow(values[index + 1] / values[index], place - index);
    }
}
