namespace Zorvan;

/// <summary>What a spawner sends.</summary>
public sealed class BlockSpawnerData
{
    [Field] public TroopId Id;
}
