namespace Vo;

/// <summary>A kind of enemy, and its weight in a draw.</summary>
public sealed class SummonItemData
{
    [Field] public EnemyId Id;
    [Field] public float Rate;
}
