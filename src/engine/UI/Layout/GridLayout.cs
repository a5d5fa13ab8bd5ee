namespace Cinderline.Engine;

/// <summary>
/// Puts its children into equal cells, row by row from the top. Each row is aligned by itself, a short last one too.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Keeps a row that fits exactly from losing its last cell to rounding.</summary>
    private const float Slack = 0.01f;

    [Field] public Vector2 CellSize { get; set; } = new(100f);

    [Field] public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; 0 for as many as fit.</summary>
    [Field] public int Columns { get; set; }

    private int CellsPerRow =>
        Columns > 0 ? Columns : Math.Max((int)((RoomAlong(Axis.Horizontal) + Spacing.X + Slack) / (CellSize.X + Spacing.X)), 1);

    private protected override float ContentLength(Axis axis)
    {
        var perRow = CellsPerRow;
        return LengthOf(axis == Axis.Horizontal ? Math.Min(perRow, Items.Count) : (Items.Count + perRow - 1) / perRow, axis);
    }

    private protected override void PlaceItems(Axis axis)
    {
        var perRow = CellsPerRow;
        var room = RoomAlong(axis);
        var height = ContentLength(Axis.Vertical);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, perRow);
            var (cell, taken) = axis == Axis.Horizontal
                ? (column, LengthOf(Math.Min(perRow, Items.Count - row * perRow), axis))
                : (row, height);
            PlaceItem(i, axis, (room - taken) * Align.Along(axis) + cell * (CellSize + Spacing).Along(axis), CellSize.Along(axis));
        }
    }

    private float LengthOf(int cells, Axis axis) => cells * CellSize.Along(axis) + Math.Max(cells - 1, 0) * Spacing.Along(axis);
}
