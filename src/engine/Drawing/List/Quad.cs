using System.Runtime.InteropServices;

namespace Cinderline.Engine;

/// <summary>Four corners in order around the edge, either way round, drawn as the triangles ABC and ACD.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Quad(Vertex A, Vertex B, Vertex C, Vertex D)
{
    /// <summary>An upright quad.</summary>
    public Quad(in Rect area, in Rect uv, ByteColor color) : this(
        new Vertex(area.Min, uv.Min, color),
        new Vertex(new Vector2(area.Max.X, area.Y), new Vector2(uv.Max.X, uv.Y), color),
        new Vertex(area.Max, uv.Max, color),
        new Vertex(new Vector2(area.X, area.Max.Y), new Vector2(uv.X, uv.Max.Y), color))
    {
    }

    public readonly Rect Bounds => Rect.Between(
        Vector2.Min(Vector2.Min(A.Position, B.Position), Vector2.Min(C.Position, D.Position)),
        Vector2.Max(Vector2.Max(A.Position, B.Position), Vector2.Max(C.Position, D.Position)));
}
