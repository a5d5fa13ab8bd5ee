namespace Vo;

/// <summary>The tesla car's view.</summary>
public sealed class TrainCarTeslaRenderer : TrainCarRenderer;
