namespace Vo;

/// <summary>The rank of an enemy.</summary>
public enum EnemyRarity
{
    Normal = 0,
    Elite = 1,
    Boss = 2,
}
