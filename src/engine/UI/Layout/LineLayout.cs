namespace Cinderline.Engine;

/// <summary>What a row and a column share: children one after another, each at its own size unless told otherwise.</summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly Axis _direction;

    private protected LineLayout(Axis direction) => _direction = direction;

    [Field] public float Spacing { get; set; }

    /// <summary>Gives every child the full height of a row, or the full width of a column.</summary>
    [Field] public bool Stretch { get; set; }

    /// <summary>Shares the line's length equally among the children that have no <see cref="LayoutElement"/>.</summary>
    [Field] public bool Share { get; set; }

    private protected override float ContentLength(Axis axis)
    {
        var sum = Spacing * Math.Max(Items.Count - 1, 0);
        var longest = 0f;
        foreach (var item in Items)
        {
            var length = LengthOf(item, axis);
            sum += length;
            longest = MathF.Max(longest, length);
        }

        return axis == _direction ? sum : longest;
    }

    private protected override void PlaceItems(Axis axis)
    {
        if (axis == _direction)
        {
            PlaceAlong(axis);
        }
        else
        {
            PlaceAcross(axis);
        }
    }

    private void PlaceAlong(Axis axis)
    {
        var weights = 0f;
        foreach (var item in Items)
        {
            weights += WeightOf(item);
        }

        var spare = RoomAlong(axis) - ContentLength(axis);
        var growth = weights > 0f ? MathF.Max(spare, 0f) / weights : 0f;
        var start = (spare - growth * weights) * Align.Along(axis);
        for (var i = 0; i < Items.Count; i++)
        {
            var length = LengthOf(Items[i], axis) + growth * WeightOf(Items[i]);
            PlaceItem(i, axis, start, length);
            start += length + Spacing;
        }
    }

    private void PlaceAcross(Axis axis)
    {
        var room = RoomAlong(axis);
        for (var i = 0; i < Items.Count; i++)
        {
            var length = Stretch ? room : LengthOf(Items[i], axis);
            PlaceItem(i, axis, (room - length) * Align.Along(axis), length);
        }
    }

    private float WeightOf(RectTransform item) => item.FindLive<LayoutElement>()?.Grow ?? (Share ? 1f : 0f);

    /// <summary>A growing child starts from nothing: its present size is only what the last arrangement gave it.</summary>
    private float LengthOf(RectTransform item, Axis axis) =>
        item.FindLive<LayoutElement>()?.LengthAlong(axis)
        ?? item.FindLive<FitToContent>()?.LengthAlong(axis)
        ?? (axis == _direction && WeightOf(item) > 0f ? 0f : item.Size.Along(axis));
}
