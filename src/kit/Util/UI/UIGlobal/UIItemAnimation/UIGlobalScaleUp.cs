namespace Tamber.UI;

/// <summary>Plays items that pop up in place.</summary>
public sealed class UIGlobalScaleUp : UIGlobalObjAnimController<UIGlobalScaleUpItem>;
