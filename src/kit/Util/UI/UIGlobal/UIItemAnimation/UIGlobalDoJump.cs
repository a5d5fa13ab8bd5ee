namespace Tamber.UI;

/// <summary>Plays items that pop up and then jump.</summary>
public sealed class UIGlobalDoJump : UIGlobalJumpController<UIGlobalDoJumpItem>;
