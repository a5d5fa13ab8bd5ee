namespace Zorvan;

/// <summary>One upgrade level of a troop.</summary>
public sealed class ConfigTroopLevelRecord : LevelRecord;
