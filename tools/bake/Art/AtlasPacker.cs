using System.Drawing;

namespace Cinderline.Bake.Art;

/// <summary>Lays tiles out on as few pages as it can, tallest first, each where the page is filled least deeply.</summary>
internal static class AtlasPacker
{
    public const int PageWidth = 4096;
    public const int MaxPageHeight = 8192;

    /// <summary>Gives every tile its place and returns the painted pages, each only as large as it must be.</summary>
    public static Picture[] Pack(IReadOnlyCollection<Tile> tiles)
    {
        List<int[]> skylines = [];
        foreach (Tile tile in tiles.OrderByDescending(tile => tile.Cell.Height).ThenByDescending(tile => tile.Cell.Width))
        {
            tile.Page = skylines.FindIndex(skyline => TryPlace(tile, skyline));
            if (tile.Page < 0)
            {
                tile.Page = skylines.Count;
                skylines.Add(new int[PageWidth / Tile.Grid]);
                TryPlace(tile, skylines[^1]);
            }
        }

        Picture[] pages =
        [
            .. skylines.Select(skyline => new Picture((skyline.AsSpan().LastIndexOfAnyExcept(0) + 1) * Tile.Grid, skyline.Max())),
        ];
        Parallel.ForEach(tiles, tile => pages[tile.Page].Extrude(tile.Picture, tile.Cell, Tile.Margin));
        return pages;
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
