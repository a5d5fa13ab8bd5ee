/*
 * Carries one talent's number into the run and onto its card. Apply writes BonusValue to the one
 * GlobalBuff field that matches TalentType, and GetBonusString formats the same value as an amount
 * or a percentage.
 */
using System.Globalization;

namespace Vo;

/// <summary>What one talent gives a run.</summary>
public sealed class TalentBonusModel
{
    public TalentType TalentType;
    public float BonusValue;

    /// <summary>
    /// These types hold plain amounts; the others hold fractions, so 0.15 is shown as 15%. A new
    /// flat talent must be listed here, or an amount of 5 would read 500%.
    /// </summary>
    private bool IsFlat => TalentType is TalentType.TrainHP or TalentType.OilBonus or TalentType.HealPotion or TalentType.StartedPerk;

    /// <summary>Sets the talent's run bonus, in place of any earlier value.</summary>
    public void Apply()
    {
        // A type without a case changes nothing, so a new talent needs one here to take effect.
        switch (TalentType)
        {
            case TalentType.TrainHP:
                GlobalBuff.TrainHP = BonusValue;
                break;
            case TalentType.WagonDMG:
                GlobalBuff.WagonDMGFactor = BonusValue;
                break;
            case TalentType.MagnetRange:
                GlobalBuff.MagnetRangeFactor = BonusValue;
                break;
            case TalentType.OilBonus:
                GlobalBuff.OilBonus = BonusValue;
                break;
            case TalentType.HealPotion:
                GlobalBuff.HealPotion = BonusValue;
                break;
            case TalentType.RestoreHPLevelUp:
                GlobalBuff.RestoreHPLevelUp = BonusValue;
                break;
            case TalentType.StartedPerk:
                // The cast drops any fraction: 2.9 gives 2.
                GlobalBuff.StartedPerk = (int)BonusValue;
                break;
            case TalentType.HeroSpeed:
                GlobalBuff.HeroSpeedFactor = BonusValue;
                break;
            case TalentType.ExpFactor:
                GlobalBuff.ExpFactor = BonusValue;
                break;
            case TalentType.GoldFactor:
                GlobalBuff.GoldFactor = BonusValue;
                break;
        }
    }

    /// <summary>The bonus as a card shows it: a plain amount or a whole percentage.</summary>
    public string GetBonusString() =>
        IsFlat ? BonusValue.ToString(CultureInfo.InvariantCulture) : $"{(int)MathF.Round(BonusValue * 100f)}%";
}
