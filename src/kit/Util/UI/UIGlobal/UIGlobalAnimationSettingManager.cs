using static Tamber.UI.UIGlobalAnimation;

namespace Tamber.UI;

/// <summary>The stack of the screens' HUD settings, of which the top one applies. It outlives scenes.</summary>
public sealed class UIGlobalAnimationSettingManager : Singleton<UIGlobalAnimationSettingManager>
{
    private readonly List<SettingInfo> _lstSettings = [];

    private static UIGlobalAnimation? Hud => UIGlobal.Instance?.AnimComp;

    /// <summary>Pushes a setting, or moves it to the top, and applies it.</summary>
    public void Add(SettingInfo? setting)
    {
        if (setting is null)
        {
            return;
        }

        _lstSettings.Remove(setting);
        _lstSettings.Add(setting);
        Hud?.AddSetting(setting);
    }

    /// <summary>Takes a setting out from wherever it stands. The last one is replaced by one that hides everything.</summary>
    public void Remove(SettingInfo? setting)
    {
        var top = _lstSettings.LastOrDefault();
        if (setting is null || !_lstSettings.Remove(setting))
        {
            return;
        }

        if (_lstSettings.Count == 0)
        {
            Add(CreateDefaultSetting());
        }
        else if (setting == top)
        {
            Hud?.AddSetting(_lstSettings[^1]);
        }

        Hud?.RemoveSetting(setting);
    }

    public SettingInfo CreateDefaultSetting() => new();

    /// <summary>Writes the stack, bottom first, as an error so that no log filter drops it.</summary>
    public void Log() => Cinderline.Engine.Log.Error(string.Concat(_lstSettings.Select(setting => setting.Name + "->")));
}
