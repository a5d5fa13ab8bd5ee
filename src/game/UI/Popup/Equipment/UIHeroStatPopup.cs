namespace Vo;

/// <summary>Lists the hero's attack and critical values with everything that is worn.</summary>
public sealed class UIHeroStatPopup : UIPopup
{
    [Field] private Text _txtBaseAtk = null!;
    [Field] private Text _txtCritRate = null!;
    [Field] private Text _txtCritDamage = null!;

    protected override void OnShowing()
    {
        base.OnShowing();
        var hero = VoUtils.GetHeroTotalStat();
        _txtBaseAtk.Value = $"{hero.Attack}";
        _txtCritRate.Value = Percent(hero.CritRate);
        _txtCritDamage.Value = Percent(hero.CritDamage);
    }

    // Summed perks carry rounding noise, which would show as 9.000001%.
    private static string Percent(float fraction) => $"{fraction * 100f:0.##}%";
}
