namespace Cinderline.Engine;

// The ways of covering an area with a sprite other than by stretching it.
public sealed partial class Painter
{
    /// <summary>A tiled area is cut short at this many atlas quads along a side, however small its tile.</summary>
    private const int MostTiles = 256;

    /// <summary>Stretches a sprite between its borders. Borders too large for the area shrink, keeping their proportions.</summary>
    public void DrawSliced(Sprite sprite, in Rect area, float unitsPerPixel, Color color)
    {
        if (!sprite.HasBorders)
        {
            DrawStretched(sprite, area, color);
            return;
        }

        if (area.Width <= 0f || area.Height <= 0f)
        {
            return;
        }

        var low = new Vector2(sprite.Borders.Left, sprite.Borders.Bottom);
        var high = new Vector2(sprite.Borders.Right, sprite.Borders.Top);
        var room = area.Size / (low + high);
        var scale = MathF.Min(unitsPerPixel, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                AddSprite(sprite, Cell(edges, column, row), _toScreen, Cell(cuts, column, row), color);
            }
        }
    }

    /// <summary>Repeats a sprite from the area's lower left corner, cutting off the last tiles.</summary>
    public void DrawTiled(Sprite sprite, in Rect area, Vector2 tileSize, Color color)
    {
        if (tileSize.X <= 0f || tileSize.Y <= 0f)
        {
            return;
        }

        var repeats = area.Size / tileSize;
        if (sprite.Texture.Repeats)
        {
            DrawRepeats(sprite, area, new Rect(Vector2.Zero, repeats), color);
            return;
        }

        for (var row = 0; row < MathF.Min(repeats.Y, MostTiles); row++)
        {
            for (var column = 0; column < MathF.Min(repeats.X, MostTiles); column++)
            {
                var drawn = sprite.DrawnPartOf(new Rect(area.Min + new Vector2(column, row) * tileSize, tileSize));
                var shown = drawn.Intersection(area);
                AddSprite(sprite, shown, _toScreen, new Rect(Vector2.Zero, shown.Size / drawn.Size), color);
            }
        }
    }

    /// <summary>Covers an area with a span of a wrapping sprite's endless pattern, given in repeats.</summary>
    public void DrawRepeats(Sprite sprite, in Rect area, in Rect repeats, Color color) =>
        AddSprite(sprite, area, _toScreen, sprite.Texture.Repeats ? repeats : Whole, color);

    /// <summary>
    /// Draws a convex four-cornered piece of a sprite that is stretched over an area. The corners are fractions of it.
    /// </summary>
    public void DrawPart(Sprite sprite, in Rect area, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        if (IsInvisible(color))
        {
            return;
        }

        // The clear margins are not in the texture, so the piece is cut down to the drawn part: each side may add a corner.
        Span<Vector2> piece = [a, b, c, d, default, default, default, default];
        Span<Vector2> spare = stackalloc Vector2[piece.Length];
        var part = sprite.DrawnPart;
        var count = Cut(piece[..4], spare, Vector2.UnitX, part.X);
        count = Cut(spare[..count], piece, Vector2.UnitY, part.Y);
        count = Cut(piece[..count], spare, -Vector2.UnitX, -part.Max.X);
        count = Cut(spare[..count], piece, -Vector2.UnitY, -part.Max.Y);

        Span<Corner> corners = stackalloc Corner[count];
        for (var i = 0; i < count; i++)
        {
            corners[i] = new Corner(area.Min + piece[i] * area.Size, (piece[i] - part.Min) / part.Size, color);
        }

        for (var i = 1; i + 1 < count; i += 2)
        {
            DrawCorners(sprite, corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, count - 1)]);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);

    /// <summary>Keeps what lies at or beyond a distance along a direction, and gives the number of corners left.</summary>
    private static int Cut(ReadOnlySpan<Vector2> outline, Span<Vector2> into, Vector2 direction, float distance)
    {
        var count = 0;
        for (var i = 0; i < outline.Length && count < into.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            var depth = Vector2.Dot(outline[i], direction) - distance;
            var nextDepth = Vector2.Dot(next, direction) - distance;
            if (depth >= 0f)
            {
                into[count++] = outline[i];
            }

            if (depth * nextDepth < 0f && count < into.Length)
            {
                into[count++] = Vector2.Lerp(outline[i], next, depth / (depth - nextDepth));
            }
        }

        return count;
    }
}
