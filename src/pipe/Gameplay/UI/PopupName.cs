namespace Zorvan;

/// <summary>The names of popups in the popup database.</summary>
public enum PopupName
{
    None,
    GamePlay,
    BattleWin,
    BattleLose,
    Adventure,
    Troops,
    BattleSetting,
}
