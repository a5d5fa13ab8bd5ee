namespace Vo;

/// <summary>What happens when a room opens or closes.</summary>
public enum MapEvent
{
    None = 0,
    NPC = 1,
    PathChoice = 2,
    Boss = 3,
}
