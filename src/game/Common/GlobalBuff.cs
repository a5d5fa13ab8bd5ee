namespace Vo;

/// <summary>The bonuses that hold for a whole run. Talents set them at its start, and perks add to them.</summary>
public static class GlobalBuff
{
    static GlobalBuff() => Statics.ResetWith(Reset);

    public static float AttackAllPercent { get; set; }

    /// <summary>Health added to the train's maximum.</summary>
    public static float TrainHP { get; set; }

    public static float WagonDMGFactor { get; set; }

    public static float MagnetRangeFactor { get; set; }

    /// <summary>Health added to every recovery of the train.</summary>
    public static float OilBonus { get; set; }

    /// <summary>Health added to every recovery of the hero.</summary>
    public static float HealPotion { get; set; }

    /// <summary>The share of their health that train and hero recover at each level.</summary>
    public static float RestoreHPLevelUp { get; set; }

    /// <summary>Above 0, the run opens with a choice of perks.</summary>
    public static int StartedPerk { get; set; }

    public static float HeroSpeedFactor { get; set; }

    public static float ExpFactor { get; set; }

    public static float GoldFactor { get; set; }

    public static void Reset()
    {
        AttackAllPercent = 0f;
        TrainHP = 0f;
        WagonDMGFactor = 0f;
        MagnetRangeFactor = 0f;
        OilBonus = 0f;
        HealPotion = 0f;
        RestoreHPLevelUp = 0f;
        StartedPerk = 0;
        HeroSpeedFactor = 0f;
        ExpFactor = 0f;
        GoldFactor = 0f;
    }
}
