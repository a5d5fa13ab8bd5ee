/*
 * Keeps the chosen type and announces each choice. The entries and the All button both end in
 * Select, which updates the display, raises OnFilterChange and closes the bubble; the list's owner
 * reads CurType and does the narrowing itself.
 */
namespace Vo;

/// <summary>A drop-down that narrows a list to one type of equipment.</summary>
public sealed class UIEquipmentFilterPanel : Component
{
    [Field] public Signal OnFilterChange = new();

    [Field] private WyToggle _stgCurAll = null!;
    [Field] private WyToggle _stgCurIcon = null!;
    [Field] private Image _imgIcon = null!;
    [Field] private ListItemGenerator _uiLst = null!;
    [Field] private SceneObject _transBubble = null!;

    private EquipmentType _curType = EquipmentType.None;

    /// <summary><c>None</c> lets every type through.</summary>
    public EquipmentType CurType => _curType;

    public void Select(EquipmentType type)
    {
        _curType = type;
        if (type == EquipmentType.None)
        {
            _stgCurAll.Show();
        }
        else
        {
            _stgCurIcon.Show();
            _imgIcon.Sprite = VoResourceManager.Required.GetEquipmentTypeIcon(type);
        }

        // Raised after _curType is set, so listeners read the new type. Choosing the same type
        // again raises it too.
        OnFilterChange.Raise();
        Hide();
    }

    public void Show() => _transBubble.SetActive(true);

    public void Hide() => _transBubble.SetActive(false);

    public void OnBtnAllClick() => Select(EquipmentType.None);

    protected override void OnCreate()
    {
        var types = Define.EquipmentSlotTypes;
        _uiLst.Setup<UIEquipmentFilterItem>(types.Count).Fill(types, static (item, type) => item.Setup(type));
        // Begins unfiltered with the bubble closed, and raises the signal once.
        Select(EquipmentType.None);
    }
}
