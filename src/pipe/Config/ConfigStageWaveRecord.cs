namespace Zorvan.Config;

/// <summary>What a wave pays, and the rules of its shop.</summary>
public sealed class ConfigStageWaveRecord : WaveRecord
{
    public int DropGold;
    public string Rewards = "";
    public bool CanReroll = true;
    public float TroopSpawnDelay;
    public bool IsForceDirection;
    public string ForceDirection = "";

    public BlockDirection GetForceDirection() => ListCell.Draw<BlockDirection>(ForceDirection);
}
