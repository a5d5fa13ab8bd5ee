namespace Zorvan;

/// <summary>A piece of equipment's entry in the troops popup.</summary>
public sealed class UIEquipmentItem : UIUpgradeItem<ConfigEquipmentUnlockRecord>;
