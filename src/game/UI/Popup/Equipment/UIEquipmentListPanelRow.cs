namespace Vo;

/// <summary>A row of the inventory grid.</summary>
public sealed class UIEquipmentListPanelRow : UIEquipmentRow;
