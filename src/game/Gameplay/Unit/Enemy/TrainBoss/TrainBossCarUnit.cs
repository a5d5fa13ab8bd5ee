namespace Vo;

/// <summary>The unit of a car of the enemy train.</summary>
public sealed class TrainBossCarUnit : Unit;
