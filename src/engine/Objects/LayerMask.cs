namespace Cinderline.Engine;

/// <summary>A set of layers. Content writes it as a list of their names, or as "all".</summary>
public readonly record struct LayerMask(int Bits) : IContentValue<LayerMask>
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            bits |= 1 << (int)layer;
        }

        return new LayerMask(bits);
    }

    public static LayerMask Read(ContentNode node) =>
        node.Is("all") ? All : Of([.. node.OneOrMany.Select(item => item.AsEnum<Layer>())]);

    public bool Contains(Layer layer) => (Bits & 1 << (int)layer) != 0;
}
