/*
 * Lays out labelled pictures in a grid and records them as quads in one DrawList. The constructor
 * fixes the size from the expected number of cells and begins the pass; each Add then takes the
 * next cell, drawing its background, its label through Write, and the picture scaled into it. List
 * and Size are read by the caller once all cells are added.
 */
namespace Cinderline.Devkit;

/// <summary>A grid of labelled cells, saved as one picture.</summary>
internal sealed class ContactSheet
{
    private const float CellSide = 160f;
    private const float Gap = 3f;
    private const float Inset = 6f;
    private const float LabelHeight = 20f;
    private const float LabelSize = 13f;

    private static readonly Color Background = new(0.16f, 0.13f, 0.18f);
    private static readonly ByteColor CellColor = new(150, 136, 116);
    private static readonly ByteColor LabelColor = new(251, 236, 200);

    private readonly int _columns;
    private int _cellCount;

    public ContactSheet(int columns, int cells)
    {
        _columns = columns;
        // Rounds up, so a part-filled row still counts: 19 cells in 8 columns give (19 + 7) / 8 =
        // 3 rows, and a sheet of 1280 by 540.
        var rows = (cells + columns - 1) / columns;
        Size = new Int2((int)(columns * CellSide), (int)(rows * (CellSide + LabelHeight)));
        List.BeginPass(clearColor: Background);
    }

    public DrawList List { get; } = new();

    public Int2 Size { get; }

    /// <summary>Fills the next cell with some quads, centred, and shrunk if they are too large.</summary>
    public void Add(string label, IReadOnlyList<(DrawState State, Quad Quad)> picture, Rect frame)
    {
        // Cells fill from left to right, then downwards; the tenth cell of 8 columns has index 9
        // and lands in row 1, column 1.
        var (row, column) = Math.DivRem(_cellCount++, _columns);
        // Y grows upwards, so rows are counted down from the top: with a height of 540, row 0
        // starts at 360 and row 1 at 180. More cells than the constructor was told of would fall
        // below zero.
        var corner = new Vector2(column * CellSide, Size.Y - (row + 1) * (CellSide + LabelHeight));
        var cell = new Rect(corner + new Vector2(Gap, LabelHeight), new Vector2(CellSide - 2 * Gap, CellSide - Gap));
        List.Add(new DrawState(Sprite.White.Texture), new Quad(cell, Sprite.White.Uv, CellColor));
        Write(label, new Vector2(cell.Center.X, corner.Y + Inset), cell.Width);

        // Only shrinks, never enlarges. The room is 154 - 12 = 142, so a frame 284 wide is halved,
        // and one with no extent divides to infinity and is held at 1.
        var scale = Math.Min(1f, (cell.Width - 2 * Inset) / Math.Max(frame.Width, frame.Height));
        foreach (var (state, quad) in picture)
        {
            List.Add(state, new Quad(Place(quad.A), Place(quad.B), Place(quad.C), Place(quad.D)));
        }

        // Puts the frame's centre, not the picture's own, on the cell's centre, so pictures
        // sharing a frame keep their offsets from each other.
        Vertex Place(Vertex vertex) => vertex with { Position = cell.Center + (vertex.Position - frame.Center) * scale };
    }

    private void Write(string text, Vector2 centre, float widest)
    {
        var font = Font.Get(FontWeight.Bold);
        var ems = text.Sum(character => font[character].Advance);
        // Long labels shrink to the cell's width. An empty text has no width, so the division
        // gives infinity and the normal size stands, with nothing to draw.
        var size = Math.Min(LabelSize, widest / ems);
        var pen = centre with { X = centre.X - ems * size / 2f };
        foreach (var glyph in text.Select(character => font[character]))
        {
            // A glyph without an image, such as a space may be, draws nothing but still moves the
            // pen.
            if (glyph.Fill(size) is { } image)
            {
                var area = new Rect(pen + image.Bounds.Min * size, image.Bounds.Size * size);
                List.Add(new DrawState(image.Texture), new Quad(area, image.Uv, LabelColor));
            }

            pen.X += glyph.Advance * size;
        }
    }
}
