/*
 * Fixes each pickup's number explicitly, so reordering the lines changes no value.
 */
namespace Vo;

/// <summary>The pickups, each named as its template.</summary>
public enum DropItemId
{
    None = 0,
    Exp1 = 1,
    Exp2 = 2,
    /// <summary>
    /// 100 breaks the run, so Exp1 + 2 does not give Exp3.
    /// </summary>
    Exp3 = 100,
    RecoveryTrainHp1 = 10,
    RecoveryTrainHp2 = 11,
    ExpandCollectExp = 20,
    Roguelike1 = 30,
    Roguelike2 = 31,
    Roguelike3 = 32,
    HealPotion = 40,
    Gold1 = 50,
    Gold2 = 51,
    Gold3 = 52,
    Gold4 = 53,
    Gold5 = 54,
    Gold6 = 55,
}
