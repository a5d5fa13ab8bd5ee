namespace Zorvan.Config;

/// <summary>The rules that tell what kind of reward an item id names.</summary>
public sealed class ConfigItemType : ItemTypeTable<ConfigItemTypeRecord, ItemType>;
