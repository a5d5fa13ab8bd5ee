namespace Vo;

/// <summary>A label that spells out a rarity in its colours.</summary>
public sealed class UIEquipmentRarityTag : Component
{
    [Field] private Image _imgBg = null!;
    [Field] private Text _txtRarity = null!;

    /// <summary>One for each rarity, lowest first.</summary>
    [Field] private List<Color> _lstTextColors = [];

    public void Setup(EquipmentRarity rarity)
    {
        _imgBg.Sprite = VoResourceManager.Required.GetEquipmentTag(rarity);
        _txtRarity.Value = rarity.ToString();
        _txtRarity.Color = _lstTextColors[(int)rarity];
    }
}
