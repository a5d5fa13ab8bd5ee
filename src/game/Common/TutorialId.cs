/*
 * Identifies the tutorials, with None as the enumeration's default value.
 */
namespace Vo;

/// <summary>The game's tutorials.</summary>
public enum TutorialId
{
    None = 0,
    Tutorial_FirstBattle = 1,
    Tutorial_TalentTab = 2,
    Tutorial_DrawTalent = 3,
}
