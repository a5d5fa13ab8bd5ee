/*
 * DrawAll gathers the guide sources under the scene roots into a shared list, then lets the live
 * ones draw through one Guides object wrapped around the painter. Circles and boxes are broken
 * into calls to Line, which draws a stretched white sprite. DrawAll does not consult AreShown
 * itself.
 */
namespace Cinderline.Engine;

/// <summary>
/// Draws the thin lines by which components show a designer their ranges and paths, in the world and over everything.
/// </summary>
public sealed class Guides
{
    private const float LinePixels = 2f;
    private const int CircleSides = 48;

    private static readonly List<IGuideSource> Sources = [];

    private readonly Painter _painter;

    static Guides() => Statics.ResetWith(() => AreShown = false);

    private Guides(Painter painter) => _painter = painter;

    /// <summary>Only tools switch this on.</summary>
    public static bool AreShown { get; set; }

    public void Line(Vector2 from, Vector2 to, Color color)
    {
        // Keeps lines equally thin at any zoom: at 50 pixels to a unit, the width is 0.04 units.
        var width = LinePixels / _painter.PixelsPerUnit;
        // The stretch multiplies the sprite's own size, so the wanted length and width are divided
        // by it first.
        var stretch = new Vector2(Vector2.Distance(from, to), width) / Sprite.White.Bounds.Size;
        _painter.Draw(Sprite.White, Matrices.Place((from + to) * 0.5f, (to - from).Angle, stretch), color);
    }

    public void Circle(Vector2 center, float radius, Color color)
    {
        const float step = 360f / CircleSides;
        for (var i = 0; i < CircleSides; i++)
        {
            Line(center + Vectors.FromAngle(i * step) * radius, center + Vectors.FromAngle((i + 1) * step) * radius, color);
        }
    }

    /// <summary>Outlines an area of an object's own space or, given none, of the world.</summary>
    public void Box(in Rect area, Transform? space, Color color)
    {
        var placement = space is null ? Matrix3x2.Identity : space.LocalToWorld.Flat;
        // The first corner comes again at the end, so five points give the four sides.
        ReadOnlySpan<Vector2> corners = [area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y), area.Min];
        for (var i = 1; i < corners.Length; i++)
        {
            Line(Vector2.Transform(corners[i - 1], placement), Vector2.Transform(corners[i], placement), color);
        }
    }

    internal static void DrawAll(Painter painter)
    {
        Sources.Clear();
        foreach (var root in Scenes.RootList)
        {
            root.FindAllBelow(into: Sources);
        }

        var guides = new Guides(painter);
        foreach (var source in Sources)
        {
            if (source is Component { IsLive: true })
            {
                source.DrawGuides(guides);
            }
        }

        // The list is static, so emptying it keeps it from holding on to components after the
        // drawing is done.
        Sources.Clear();
    }
}
