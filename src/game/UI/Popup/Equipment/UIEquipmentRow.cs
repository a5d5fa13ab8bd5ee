namespace Vo;

/// <summary>A row of a <see cref="UIEquipmentGrid"/>, which is filled anew for each index that it comes to stand at.</summary>
public abstract class UIEquipmentRow : Component
{
    [Field] private UIEquipmentGrid _uiPanel = null!;
    [Field] private List<UIEquipmentCell> _lstItems = [];

    public int ItemCount => _lstItems.Count;

    public void Setup(int rowIndex)
    {
        for (var column = 0; column < ItemCount; column++)
        {
            var info = _uiPanel.GetInfoByIndex(rowIndex * ItemCount + column);
            _lstItems[column].SceneObject.SetActive(info is not null);
            if (info is not null)
            {
                _lstItems[column].Setup(info);
            }
        }
    }
}
