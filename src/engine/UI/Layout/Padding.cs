namespace Cinderline.Engine;

/// <summary>Room left free inside the edges of a box. Content writes one number, or left, top, right and bottom.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom) : IContentValue<Padding>
{
    /// <summary>The room on the left and at the top.</summary>
    public Vector2 Leading => new(Left, Top);

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Padding Read(ContentNode node)
    {
        var sides = node.IsList ? node.AsFloats(4) : [.. Enumerable.Repeat(node.AsFloat(), 4)];
        return new Padding(sides[0], sides[1], sides[2], sides[3]);
    }
}
