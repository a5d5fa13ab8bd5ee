using System.Drawing;

namespace Cinderline.Bake.Art;

/// <summary>A picture that needs room in the atlas and, once packed, the place it was given.</summary>
/// <param name="group">Tiles share pages with those of the same group alone. Null for the pages that every scene uses.</param>
internal sealed class Tile(Picture picture, string? group = null)
{
    /// <summary>Cells start and end on this grid, so neighbours stay apart when a page is halved twice.</summary>
    public const int Grid = 4;

    public const int Margin = Grid / 2;

    public Picture Picture => picture;

    public string? Group => group;

    public int Page { get; set; }

    public string PageName => NameOfPage(group, Page);

    public Rectangle Cell { get; set; } = new(0, 0, CellSide(picture.Width), CellSide(picture.Height));

    public int X => Cell.X + Margin;

    public int Y => Cell.Y + Margin;

    public static string NameOfPage(string? group, int page) => group is null ? $"page{page}" : $"{group}.page{page}";

    private static int CellSide(int side) => (side + 2 * Margin + Grid - 1) / Grid * Grid;
}
