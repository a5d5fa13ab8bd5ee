/*
 * Gives other code one place from which to reach the HUD's animation components. It holds no logic
 * of its own: each property returns the component set in its field, and the singleton base
 * provides the instance.
 */
namespace Tamber.UI;

/// <summary>The scene's way to its HUD animator and its reward animations.</summary>
public sealed class UIGlobal : ManualSingletonMono<UIGlobal>
{
    [Field] private UIGlobalAnimation _animComp = null!;
    [Field] private UIGlobalDoJump _jumpComp = null!;
    [Field] private UIGlobalFlyup _flyupComp = null!;
    [Field] private UIGlobalScaleUp _scaleUpComp = null!;
    [Field] private UIGlobalFlyMulti _flyMultiComp = null!;

    public UIGlobalAnimation AnimComp => _animComp;

    public UIGlobalDoJump JumpComp => _jumpComp;

    public UIGlobalFlyup FlyupComp => _flyupComp;

    public UIGlobalScaleUp ScaleUpComp => _scaleUpComp;

    public UIGlobalFlyMulti FlyMultiComp => _flyMultiComp;
}
