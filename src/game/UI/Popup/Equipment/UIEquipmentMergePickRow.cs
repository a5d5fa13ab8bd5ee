namespace Vo;

/// <summary>A row of the merge popup's pick list.</summary>
public sealed class UIEquipmentMergePickRow : UIEquipmentRow;
