namespace Cinderline.Gallery;

/// <summary>Fills the scroll list on its object with numbered rows.</summary>
internal sealed class NumberedRows : Component
{
    [Field] private Image _row = null!;
    [Field] private int _count = 100;

    protected override void OnStart() => this.Require<ScrollList>().Init(_count, Provide);

    private Image Provide(ScrollList list, int index)
    {
        var row = list.TakeRow(_row);
        row.FindBelow<Text>()!.Value = $"Row {index + 1}";
        return row;
    }
}
