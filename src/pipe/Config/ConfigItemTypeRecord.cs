namespace Zorvan.Config;

/// <summary>One rule that gives a kind of reward to item ids.</summary>
public sealed class ConfigItemTypeRecord : ItemTypeRecord<ItemType>;
