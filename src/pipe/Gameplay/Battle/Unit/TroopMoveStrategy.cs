namespace Zorvan;

/// <summary>Where a troop heads once it is on the ground.</summary>
public enum TroopMoveStrategy
{
    Right,
    FindTarget,
}
