using System.Drawing;

namespace Cinderline.Bake.Art;

/// <summary>Lays tiles out on as few pages as it can, tallest first, each where the page is filled least deeply.</summary>
internal static class AtlasPacker
{
    public const int MaxPageWidth = 4096;
    public const int MaxPageHeight = 8192;

    private const int WidthStep = 128;

    /// <summary>Gives every tile its place and returns the painted pages, each only as large as it must be.</summary>
    public static Picture[] Pack(IReadOnlyCollection<Tile> tiles)
    {
        Tile[] tallestFirst = [.. tiles.OrderByDescending(tile => tile.Cell.Height).ThenByDescending(tile => tile.Cell.Width)];
        var widestTile = tiles.Select(tile => tile.Cell.Width).DefaultIfEmpty().Max();

        // Empty corners take as much memory as art, and how many are left depends on the width.
        var bestWidth = Enumerable.Sequence(WidthStep, MaxPageWidth, WidthStep)
            .Where(width => width >= widestTile)
            .MinBy(width => Cost(LayOut(tallestFirst, width)));

        Picture[] pages = [.. LayOut(tallestFirst, bestWidth).Select(size => new Picture(size.Width, size.Height))];
        Parallel.ForEach(tiles, tile => pages[tile.Page].Extrude(tile.Picture, tile.Cell, Tile.Margin));
        return pages;
    }

    private static (int Pages, long Pixels) Cost(Size[] pages) => (pages.Length, pages.Sum(page => (long)page.Width * page.Height));

    private static Size[] LayOut(Tile[] tiles, int width)
    {
        List<int[]> skylines = [];
        foreach (Tile tile in tiles)
        {
            tile.Page = skylines.FindIndex(skyline => TryPlace(tile, skyline));
            if (tile.Page < 0)
            {
                tile.Page = skylines.Count;
                skylines.Add(new int[width / Tile.Grid]);
                TryPlace(tile, skylines[^1]);
            }
        }

        return [.. skylines.Select(skyline => new Size((skyline.AsSpan().LastIndexOfAnyExcept(0) + 1) * Tile.Grid, skyline.Max()))];
    }

    /// <param name="tile">The tile to place.</param>
    /// <param name="skyline">How deep each grid column of the page is filled.</param>
    private static bool TryPlace(Tile tile, int[] skyline)
    {
        var columns = tile.Cell.Width / Tile.Grid;
        var bestColumn = 0;
        var bestDepth = int.MaxValue;
        for (var column = 0; column + columns <= skyline.Length; column++)
        {
            var startsAStep = column == 0 || skyline[column] != skyline[column - 1];
            if (!startsAStep || skyline[column] >= bestDepth)
            {
                continue;
            }

            var depth = 0;
            foreach (var filled in skyline.AsSpan(column, columns))
            {
                depth = Math.Max(depth, filled);
            }

            if (depth < bestDepth)
            {
                (bestColumn, bestDepth) = (column, depth);
            }
        }

        if (bestDepth + tile.Cell.Height > MaxPageHeight)
        {
            return false;
        }

        tile.Cell = new Rectangle(new Point(bestColumn * Tile.Grid, bestDepth), tile.Cell.Size);
        skyline.AsSpan(bestColumn, columns).Fill(tile.Cell.Bottom);
        return true;
    }
}
