/*
 * Remembers the type it was set up with, shows its icon, and passes the type to the panel's Select
 * when pressed.
 */
namespace Vo;

/// <summary>One type of equipment in the filter's drop-down.</summary>
public sealed class UIEquipmentFilterItem : Component
{
    [Field] private UIEquipmentFilterPanel _uiPanel = null!;
    [Field] private Image _imgTypeIcon = null!;

    private EquipmentType _type;

    public void Setup(EquipmentType type)
    {
        _type = type;
        _imgTypeIcon.Sprite = VoResourceManager.Required.GetEquipmentTypeIcon(type);
    }

    public void OnBtnClick() => _uiPanel.Select(_type);
}
