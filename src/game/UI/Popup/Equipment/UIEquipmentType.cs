namespace Vo;

/// <summary>The badge that says which slot a piece of equipment fits.</summary>
public sealed class UIEquipmentType : Component
{
    [Field] private Image _img = null!;

    private EquipmentType _type;

    public EquipmentType Type => _type;

    public void Setup(EquipmentType type)
    {
        _type = type;
        _img.Sprite = VoResourceManager.Required.GetEquipmentTypeIcon(type);
    }
}
