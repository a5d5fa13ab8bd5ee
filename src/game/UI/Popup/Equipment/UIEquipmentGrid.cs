namespace Vo;

/// <summary>A scrolling grid of pieces of equipment, of which only the rows in view exist.</summary>
public abstract class UIEquipmentGrid : Component
{
    protected List<EquipItemInfo> _lstInfos = [];

    [Field] private ScrollList _scroll = null!;

    /// <summary>Shown in place of an empty grid.</summary>
    [Field] private SceneObject _objEmpty = null!;

    private bool _isInit;
    private int _rowCount;

    protected abstract UIEquipmentRow RowTemplate { get; }

    public void Init()
    {
        if (!_isInit)
        {
            _isInit = true;
            _scroll.Init(0, OnGetRowByIndex);
        }
    }

    public EquipItemInfo? GetInfoByIndex(int index) => index >= 0 && index < _lstInfos.Count ? _lstInfos[index] : null;

    public UIEquipmentRow? OnGetRowByIndex(ScrollList list, int rowIndex)
    {
        if (rowIndex < 0 || rowIndex >= _rowCount)
        {
            return null;
        }

        var row = list.TakeRow(RowTemplate);
        row.Setup(rowIndex);
        return row;
    }

    /// <summary>Shows the listed pieces. The grid keeps its scroll position unless the number of rows has changed.</summary>
    protected void ShowRows()
    {
        Init();
        _rowCount = (_lstInfos.Count + RowTemplate.ItemCount - 1) / RowTemplate.ItemCount;
        _objEmpty.SetActive(_rowCount == 0);
        if (_scroll.RowCount == _rowCount)
        {
            _scroll.RefreshRows();
        }
        else
        {
            _scroll.SetRowCount(_rowCount);
        }
    }
}
