namespace Cinderline.Engine;

/// <summary>A vertical list of equal rows that holds only those in view, and hands the ones that leave it out again.</summary>
public sealed class ScrollList : ScrollView
{
    [Field] private float _rowHeight = 200f;
    [Field] private float _spacing;

    /// <summary>Only the top and the bottom count.</summary>
    [Field] private Padding _padding;

    private readonly List<Row> _rows = [];
    private RowProvider? _provider;

    /// <summary>Gives the row at an index, taken with <see cref="TakeRow"/> and filled in, or null to leave its place empty.</summary>
    public delegate Component? RowProvider(ScrollList list, int index);

    public int RowCount { get; private set; }

    private float RowPitch => _rowHeight + _spacing;

    public void Init(int rowCount, RowProvider provider)
    {
        _provider = provider;
        SetRowCount(rowCount);
    }

    /// <summary>Changes the length of the list, goes back to the top and fills the rows in view anew.</summary>
    public void SetRowCount(int rowCount)
    {
        RowCount = rowCount;
        Content.Size = Content.Size with { Y = _padding.Total.Y + rowCount * _rowHeight + Math.Max(rowCount - 1, 0) * _spacing };
        ScrollTo(0f);
        RefreshRows();
    }

    /// <summary>Asks the provider again for every row in view.</summary>
    public void RefreshRows()
    {
        foreach (var row in _rows)
        {
            row.Index = null;
        }

        ShowRowsInView();
    }

    /// <summary>For the provider: an active copy of the template, which may be one that showed another index before.</summary>
    public T TakeRow<T>(T template) where T : Component
    {
        foreach (var row in _rows)
        {
            if (row.Index is null && row.Template == template)
            {
                row.Copy.SceneObject.SetActive(true);
                return (T)row.Copy;
            }
        }

        var copy = template.Copy(Content);
        copy.SceneObject.SetActive(true);
        _rows.Add(new Row(template, copy));
        return copy;
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        ShowRowsInView();
    }

    private void ShowRowsInView()
    {
        var top = Offset - _padding.Top;
        var first = Math.Max((int)MathF.Floor(top / RowPitch), 0);
        var last = Math.Min((int)MathF.Floor((top + View.Size.Y) / RowPitch), RowCount - 1);
        foreach (var row in _rows)
        {
            row.Index = row.Index >= first && row.Index <= last ? row.Index : null;
        }

        for (var index = first; index <= last; index++)
        {
            if (!IsShown(index) && _provider?.Invoke(this, index) is { } provided)
            {
                Place(provided, index);
            }
        }

        foreach (var row in _rows)
        {
            row.Copy.SceneObject.SetActive(row.Index is not null);
        }
    }

    private bool IsShown(int index)
    {
        foreach (var row in _rows)
        {
            if (row.Index == index)
            {
                return true;
            }
        }

        return false;
    }

    private void Place(Component provided, int index)
    {
        foreach (var row in _rows)
        {
            if (row.Copy.Transform == provided.Transform && provided.Transform is RectTransform rect)
            {
                row.Index = index;
                rect.AnchorMin = rect.AnchorMin with { Y = 1f };
                rect.AnchorMax = rect.AnchorMax with { Y = 1f };
                rect.SizeDelta = rect.SizeDelta with { Y = _rowHeight };
                var top = _padding.Top + index * RowPitch;
                rect.AnchoredPosition = rect.AnchoredPosition with { Y = -top - _rowHeight * (1f - rect.Pivot.Y) };
                return;
            }
        }

        throw new InvalidOperationException($"A row of '{SceneObject}' must have a rect and come from {nameof(TakeRow)}.");
    }

    /// <summary>A copy of a row template, kept for reuse while it shows no index.</summary>
    private sealed record Row(Component Template, Component Copy)
    {
        /// <summary>Null while the row is spare.</summary>
        public int? Index { get; set; }
    }
}
