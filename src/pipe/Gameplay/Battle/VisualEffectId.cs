namespace Zorvan;

/// <summary>The effects shown in the world, named as their templates are.</summary>
public enum VisualEffectId
{
    None,
    Disappear,
    BlockDrop,
    TroopSpawn,
}
