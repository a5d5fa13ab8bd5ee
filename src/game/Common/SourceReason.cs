namespace Vo;

/// <summary>Why something was granted.</summary>
public enum SourceReason
{
    None = 0,
    BattleWin = 1,
    BattleLose = 2,
}
