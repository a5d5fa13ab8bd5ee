namespace Vo;

/// <summary>The cannon car's view.</summary>
public sealed class TrainCarCannonRenderer : TrainCarRenderer;
