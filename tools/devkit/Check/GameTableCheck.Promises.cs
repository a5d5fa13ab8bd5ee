/*
 * Compares the texts and bonuses that the player is offered with what the stack rows hold and a
 * run applies. CheckPromises goes through perks, talents and equipment in turn: Gives looks for a
 * promised percentage in a stack row, and ExpectEffect reports the bonuses listed here as having
 * no effect.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vo;
using Vo.Config;

namespace Cinderline.Devkit;

// What the tables promise the player, which a run must keep.
internal sealed partial class GameTableCheck
{
    private const float PercentTolerance = 0.01f;

    /// <summary>
    /// Only the number is matched, without the sign before it or the percent sign after it:
    /// "+12.5%" yields 12.5.
    /// </summary>
    [GeneratedRegex(@"\d+(\.\d+)?(?=%)")]
    private static partial Regex Percentage { get; }

    private void CheckPromises()
    {
        foreach (var perk in _check.RowsOf(ConfigManager.RougelikeItem))
        {
            ExpectEffect(perk.Id, perk.Id != RogueliteItemId.RecoveryTrainHP);
            foreach (Match promise in Percentage.Matches(perk.Desc))
            {
                var percent = float.Parse(promise.Value, CultureInfo.InvariantCulture);
                var stacks = StacksOf(perk).Select(stack => ConfigManager.RogueliteItemStack.GetRecord(perk.Id, stack));
                // A stack without a row passes here, since CheckPerks already reports it.
                _check.Expect(
                    stacks.All(stack => stack is null || Gives(stack, percent)),
                    $"the text promises {promise.Value}%, which not every stack gives");
            }
        }

        foreach (var talent in _check.RowsOf(ConfigManager.Talent))
        {
            ExpectEffect(talent.TalentType, talent.TalentType != TalentType.MagnetRange);
        }

        foreach (var model in _check.RowsOf(ConfigManager.Equipment))
        {
            foreach (var (name, _) in Enum.GetValues<EquipmentRarity>().Select(model.GetPerkText).SelectMany(Cells.Pairs))
            {
                // An unreadable name is passed over, as CheckEquipment reports it.
                if (Cells.TryParseName<EquipPerkType>(name, out var perk))
                {
                    ExpectEffect(perk, perk is not (EquipPerkType.AtkSpd or EquipPerkType.AtkRange or EquipPerkType.ProjectileCount));
                }
            }
        }
    }

    private static bool Gives(ConfigRogueliteItemStackRecord stack, float percent)
    {
        float[] shares =
        [
            stack.AddHPPercent, stack.AddAttackPercent, stack.AddSpeedPercent, stack.AddAttackSpeedPercent, stack.AddAttackRange,
            stack.AddAttackAllPercent, stack.AddExpGainPercent, stack.AddHPRecoveryPercent,
        ];
        // The tables hold fractions and the texts percentages, so 0.15 answers to 15%. The
        // tolerance absorbs the float error of the multiplication. It is enough that any one of
        // the bonuses matches.
        return shares.Any(share => MathF.Abs(share * 100f - percent) < PercentTolerance);
    }

    private void ExpectEffect(Enum bonus, bool hasEffect) => _check.Expect(hasEffect, $"{bonus} has no effect on a run");
}
