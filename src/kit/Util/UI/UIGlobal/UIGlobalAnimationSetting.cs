/*
 * Pushes one HUD setting onto the shared stack and takes it out again, by direct calls or from the
 * lifecycle hooks whose flags are set. The same record serves both ways, so pushing it again moves
 * it to the top instead of stacking it twice.
 */
using static Tamber.UI.UIGlobalAnimation;

namespace Tamber.UI;

/// <summary>A screen's wishes for the HUD, which it puts on the stack while it shows.</summary>
public sealed class UIGlobalAnimationSetting : Component
{
    [Field] private SettingInfo? _info;
    [Field] private bool _showOnAwake;
    [Field] private bool _hideOnDestroy;
    [Field] private bool _showOnEnable;
    [Field] private bool _hideOnDisable;

    public SettingInfo? Info => _info;

    private static UIGlobalAnimationSettingManager Stack => UIGlobalAnimationSettingManager.Instance;

    public void Show()
    {
        // A missing record is made only here; the hooks pass null on, which the stack ignores.
        _info ??= new SettingInfo();
        // The stack's log prints this name.
        _info.Name = SceneObject.Name;
        Stack.Add(_info);
    }

    public void Hide()
    {
        _info?.Name = SceneObject.Name;
        Stack.Remove(_info);
    }

    protected override void OnCreate()
    {
        if (_showOnAwake)
        {
            Stack.Add(_info);
        }
    }

    protected override void OnEnable()
    {
        if (_showOnEnable)
        {
            Stack.Add(_info);
        }
    }

    protected override void OnDisable()
    {
        if (_hideOnDisable)
        {
            Stack.Remove(_info);
        }
    }

    protected override void OnDestroy()
    {
        if (_hideOnDestroy)
        {
            Stack.Remove(_info);
        }
    }
}
