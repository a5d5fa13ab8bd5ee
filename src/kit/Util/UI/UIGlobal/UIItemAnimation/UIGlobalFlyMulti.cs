namespace Tamber.UI;

/// <summary>Plays items that pop up during their jump.</summary>
public sealed class UIGlobalFlyMulti : UIGlobalJumpController<UIGlobalFlyMultiItem>;
