namespace Vo;

/// <summary>The gatling car's view.</summary>
public sealed class TrainCarGaltingGunRenderer : TrainCarRenderer;
