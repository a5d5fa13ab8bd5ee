namespace Vo;

/// <summary>An enemy's death: it falls, and is deleted when its time is up.</summary>
public class EnemyDie : UnitDie;
