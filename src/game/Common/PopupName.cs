/*
 * Gives code a typed name for each popup. A member's text has to match its template, so renaming
 * one without the other breaks the pairing.
 */
namespace Vo;

/// <summary>The game's popups, each named as its template.</summary>
public enum PopupName
{
    None = 0,
    GamePlay = 1,
    BattleWin = 2,
    BattleLose = 3,
    Adventure = 4,
    BattleSetting = 5,
    RogueliteChoice = 6,
    TrainChoicePath = 7,
    NPCEventChoice = 8,
    Talent = 9,
    GachaTalent = 10,
    RogueliteChoiceCPI = 11,
    EquipmentItemInfo = 12,
    Equipment = 13,
    HeroStat = 14,
    Evolve = 15,
    SurvivorEvent = 16,
    RoguelikeChoiceReward = 17,
    BossWarning = 18,
    RoguelikeChoiceStartedPerk = 19,
}
