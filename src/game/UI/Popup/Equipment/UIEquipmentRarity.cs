namespace Vo;

/// <summary>The backing of an equipment card, in the colour of its rarity.</summary>
public sealed class UIEquipmentRarity : Component
{
    [Field] private Image _imgBg = null!;

    private EquipmentRarity _rarity;

    public EquipmentRarity Rarity => _rarity;

    public void Setup(EquipmentRarity rarity)
    {
        _rarity = rarity;
        _imgBg.Sprite = VoResourceManager.Required.GetEquipmentRarityBg(rarity);
    }
}
