namespace Zorvan;

/// <summary>The kinds of troop, named as their templates are.</summary>
public enum TroopId
{
    None,
    Man,
    Ram,
    RamStack,
}
