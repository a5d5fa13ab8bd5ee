namespace Vo;

/// <summary>The kinds of reward; <c>EquipRan</c> is a piece of equipment drawn when it is granted.</summary>
public enum ItemType
{
    None = 0,
    Gold = 1,
    Equipment = 2,
    EquipRan = 3,
    EnhanceMat = 4,
}
