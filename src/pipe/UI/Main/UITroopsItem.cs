namespace Zorvan;

/// <summary>A troop's entry in the troops popup.</summary>
public sealed class UITroopsItem : UIUpgradeItem<ConfigTroopUnlockRecord>;
