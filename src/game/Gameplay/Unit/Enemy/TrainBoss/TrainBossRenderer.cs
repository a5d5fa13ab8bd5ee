/// <summary>Marks the body of the enemy locomotive.</summary>
public sealed class TrainBossRenderer : Component;
