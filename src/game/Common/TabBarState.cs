namespace Vo;

/// <summary>The menu's tabs.</summary>
public enum TabBarState
{
    Adventure = 0,
    Equip = 1,
    Talent = 2,
    Shop = 3,
}
