/*
 * Fills one perk line from the model's bonus at a given rarity: label, percentage, background and,
 * while locked, the lock icon.
 */
namespace Vo;

/// <summary>The line that says what a model of equipment gains at one rarity, locked until the piece has reached it.</summary>
public sealed class UIEquipmentInfoPerk : Component
{
    [Field] private SceneObject _objLock = null!;
    [Field] private Image _imgLock = null!;
    [Field] private Text _txtStat = null!;
    [Field] private Text _txtBonus = null!;
    [Field] private Image _imgBg = null!;

    /// <summary>Two colours that the lines take in turn.</summary>
    [Field] private List<Color> _lstBgColors = [];

    public void Setup(ConfigEquipmentRecord row, EquipmentRarity rarity, bool isUnlock)
    {
        var (label, value) = FirstPerkOf(row.GetPerkBonusByRarity(rarity));
        _txtStat.Value = label;
        // A bonus of 0.15 reads "15%"; without a bonus the text is empty.
        _txtBonus.Value = value > 0f ? $"{MathF.Round(value * 100f)}%" : "";
        // Even rarity numbers take the second colour and odd ones the first, so the list needs two
        // entries.
        _imgBg.Color = _lstBgColors[int.IsEvenInteger((int)rarity) ? 1 : 0];
        _objLock.SetActive(!isUnlock);
        if (!isUnlock)
        {
            _imgLock.Sprite = VoResourceManager.Required.GetEquipmentLockIcon(rarity);
        }
    }

    /// <summary>
    /// Picks the first positive bonus in this order, so a rarity that grants both attack and health
    /// shows only "Atk".
    /// </summary>
    private static (string Label, float Value) FirstPerkOf(EquipmentBonusData bonus) => bonus switch
    {
        { AtkAddFactor: > 0f } => ("Atk", bonus.AtkAddFactor),
        { CritRateAddValue: > 0f } => ("CritRate", bonus.CritRateAddValue),
        { CritDamageAddValue: > 0f } => ("CritDamage", bonus.CritDamageAddValue),
        { AtkSpeedAddFactor: > 0f } => ("Atk Speed", bonus.AtkSpeedAddFactor),
        { HpAddFactor: > 0f } => ("Hp", bonus.HpAddFactor),
        _ => ("", 0f),
    };
}
