namespace Vo;

/// <summary>A still view for a piece of the enemy train. Cars that couple and flash need a <see cref="TrainCarRenderer"/>.</summary>
public sealed class TrainBossCarRenderer : UnitRenderer;
