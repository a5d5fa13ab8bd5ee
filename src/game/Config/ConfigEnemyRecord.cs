namespace Vo;

/// <summary>The stats of one kind of enemy, before its wave scales them.</summary>
public sealed class ConfigEnemyRecord
{
    public EnemyId Id;
    public EnemyMoveStrategy Strategy;
    public EnemyRarity Rarity;
    public DropItemId DropExpId;
    public double HP;
    public double Attack;

    /// <summary>In twentieths of a world unit a second.</summary>
    public float Speed;

    public float AttackRange;

    /// <summary>Attacks a second.</summary>
    public float AttackSpeed;

    public float DropItemRadius;
}
