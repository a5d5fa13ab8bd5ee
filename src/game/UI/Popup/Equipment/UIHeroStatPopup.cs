namespace Vo;

/// <summary>Lists the hero's attack and critical values with everything that is worn.</summary>
public sealed class UIHeroStatPopup : UIPopup
{
    /// <summary>
    /// A run's critical hit deals the attack once more times the hero's critical damage, which a run sets to this plus what is
    /// worn, whatever the default hero's figure.
    /// </summary>
    private const float RunCritDamage = 1f;

    [Field] private Text _txtBaseAtk = null!;
    [Field] private Text _txtCritRate = null!;
    [Field] private Text _txtCritDamage = null!;

    protected override void OnShowing()
    {
        base.OnShowing();
        var hero = VoUtils.GetHeroTotalStat();
        _txtBaseAtk.Value = $"{hero.Attack}";
        _txtCritRate.Value = Percent(hero.CritRate);
        var worn = VoUtils.CreateGameConfig(0).EquipmentBonus;
        _txtCritDamage.Value = Percent(1f + RunCritDamage + worn.CritDamageAddValue);
    }

    // Summed perks carry rounding noise, which would show as 9.000001%.
    private static string Percent(float fraction) => $"{fraction * 100f:0.##}%";
}
