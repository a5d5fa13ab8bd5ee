namespace Cinderline.Engine;

/// <summary>
/// Places its active children. A child is moved only when its place changes, so an animation may carry it off in between.
/// A disabled group leaves them all where they are.
/// </summary>
public abstract class LayoutGroup : Component, IMeasured
{
    private static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>For each axis, the place last given to each child.</summary>
    private readonly List<Place>[] _given = [[], []];

    private protected LayoutGroup()
    {
    }

    [Field] public Padding Padding { get; set; }

    /// <summary>Where the children gather when they leave room to spare.</summary>
    [Field] public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>The children being measured or arranged.</summary>
    private protected List<RectTransform> Items { get; } = [];

    float IMeasured.Measure(Axis axis)
    {
        CollectItems();
        return ContentLength(axis) + Padding.Total.Along(axis);
    }

    internal void Arrange(Axis axis)
    {
        CollectItems();
        var given = _given[(int)axis];
        if (given.Count > Items.Count)
        {
            given.RemoveRange(Items.Count, given.Count - Items.Count);
        }

        PlaceItems(axis);
    }

    protected override void OnValidate()
    {
        if (Transform is not RectTransform)
        {
            throw new InvalidOperationException("a layout group needs a rect");
        }
    }

    protected override void OnEnable()
    {
        foreach (var given in _given)
        {
            given.Clear();
        }
    }

    private protected abstract float ContentLength(Axis axis);

    /// <summary>Calls <see cref="PlaceItem"/> for every item, in order.</summary>
    private protected abstract void PlaceItems(Axis axis);

    private protected float RoomAlong(Axis axis) => (((RectTransform)Transform).Size - Padding.Total).Along(axis);

    /// <param name="start">Counted from the padding on the left or at the top.</param>
    private protected void PlaceItem(int index, Axis axis, float start, float length)
    {
        var item = Items[index];
        var place = new Place(item, start + Padding.Leading.Along(axis), length);
        var given = _given[(int)axis];
        if (index == given.Count)
        {
            given.Add(default);
        }

        if (given[index] == place)
        {
            return;
        }

        given[index] = place;
        var size = item.Size.With(axis, length);
        item.AnchorMin = item.AnchorMax = TopLeft;
        item.SizeDelta = size;
        var position = axis == Axis.Horizontal ? place.Start + length * item.Pivot.X : -place.Start - length * (1f - item.Pivot.Y);
        item.AnchoredPosition = item.AnchoredPosition.With(axis, position);
    }

    private void CollectItems()
    {
        Items.Clear();
        foreach (var child in Transform.ChildList)
        {
            if (child is RectTransform { SceneObject.IsActive: true } item && item.FindLive<LayoutElement>() is not { Ignored: true })
            {
                Items.Add(item);
            }
        }
    }

    /// <summary>Where along one axis a child was put, and how long it was made.</summary>
    private readonly record struct Place(RectTransform? Item, float Start, float Length);
}
