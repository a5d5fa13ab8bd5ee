namespace Tamber.UI;

/// <summary>Plays items that float up and fade.</summary>
public sealed class UIGlobalFlyup : UIGlobalObjAnimController<UIGlobalFlyupItem>;
