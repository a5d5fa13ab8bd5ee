namespace Zorvan;

/// <summary>One upgrade level of a piece of equipment.</summary>
public sealed class ConfigEquipmentLevelRecord : LevelRecord;
