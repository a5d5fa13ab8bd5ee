/*
 * Holds a talent's type, rarity and level, which starts at 1.
 */
namespace Vo;

/// <summary>One owned talent.</summary>
public sealed class TalentInfoModel
{
    public TalentType TalentType;
    public TalentRarity Rarity;
    public int Level = 1;
}
