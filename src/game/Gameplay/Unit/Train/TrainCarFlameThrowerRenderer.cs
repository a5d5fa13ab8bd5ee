namespace Vo;

/// <summary>The flamethrower car's view.</summary>
public sealed class TrainCarFlameThrowerRenderer : TrainCarRenderer;
