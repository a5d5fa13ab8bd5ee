namespace Tamber.UI;

/// <summary>Slides the pieces of the HUD in and out to match a setting. The HUD ignores the pointer while they move.</summary>
public sealed class UIGlobalAnimation : Component
{
    /// <summary>In the order of the stack: the setting added last is the last one.</summary>
    private readonly List<SettingInfo> _lstVisibleSetting = [];

    [Field] private List<UIGlobalAnimationItem> _lstItems = [];
    [Field] private PointerRaycaster? _raycaster;

    /// <summary>Raised with <see cref="CurrentInfo"/> each time the pieces have finished a move.</summary>
    public event Action<SettingInfo>? OnSetup;

    public IReadOnlyList<UIGlobalAnimationItem> LstItems => _lstItems;

    /// <summary>The setting applied last.</summary>
    public SettingInfo? CurrentInfo { get; private set; }

    /// <summary>While set, no setting is applied.</summary>
    [Field] public bool Lock { get; set; }

    public static Task PlayItem(UIGlobalAnimationItem item, SettingItemInfo entry) =>
        entry.Enable ? item.Show(entry) : item.Hide(false);

    /// <summary>Records a setting as the latest, moving it there if it was recorded before, and applies it.</summary>
    public void AddSetting(SettingInfo? setting)
    {
        if (setting is not null)
        {
            _lstVisibleSetting.Remove(setting);
            _lstVisibleSetting.Add(setting);
        }

        Setup(setting);
    }

    /// <summary>Forgets a setting. If it was the last one recorded, the one before it is applied.</summary>
    public void RemoveSetting(SettingInfo? setting)
    {
        var index = setting is null ? -1 : _lstVisibleSetting.IndexOf(setting);
        if (index < 0)
        {
            return;
        }

        _lstVisibleSetting.RemoveAt(index);
        if (index == _lstVisibleSetting.Count)
        {
            Setup(_lstVisibleSetting.LastOrDefault() ?? new SettingInfo());
        }
    }

    /// <summary>Applies a setting without recording it.</summary>
    public void ForceShowSetting(SettingInfo? setting) => Setup(setting);

    /// <summary>Begins to move every piece. Those that the setting does not mention hide.</summary>
    public void Setup(SettingInfo? setting)
    {
        if (!Lock && setting is not null)
        {
            Apply(setting).Forget();
        }
    }

    private async Task Apply(SettingInfo setting)
    {
        CurrentInfo = setting;
        if (!_raycaster.Exists())
        {
            Log.Error($"{this} has no raycaster.");
            return;
        }

        _raycaster.Enabled = false;
        var moves = new List<(UIGlobalAnimationItem Item, Task Move)>();
        foreach (var item in _lstItems)
        {
            if (item.Exists())
            {
                moves.Add((item, PlayItem(item, setting.EntryFor(item.Name))));
            }
        }

        // A piece destroyed on its way never finishes its move, and must not keep the HUD from the pointer.
        await Wait.Until(() => moves.TrueForAll(move => move.Move.IsCompleted || !move.Item.Exists())).OwnedBy(this);
        if (_raycaster.Exists())
        {
            _raycaster.Enabled = true;
        }

        OnSetup?.Invoke(CurrentInfo);
    }

    /// <summary>What one piece of the HUD does under one setting.</summary>
    public sealed class SettingItemInfo
    {
        [Field] public string Name { get; set; } = "";

        [Field] public bool Enable { get; set; }

        /// <summary>Shows the piece at <see cref="AnchorPos"/> instead of in its own place.</summary>
        [Field] public bool UseCustom { get; set; }

        /// <summary>The corner of the canvas that <see cref="AnchorPos"/> is measured from.</summary>
        [Field] public Alignment Anchor { get; set; }

        [Field] public Vector2 AnchorPos { get; set; }
    }

    /// <summary>Which pieces of the HUD a screen wants, and where. Settings are told apart by identity.</summary>
    public sealed class SettingInfo
    {
        /// <summary>A label for the log.</summary>
        [Field] public string Name { get; set; } = "";

        [Field] public List<SettingItemInfo>? LstItems { get; set; } = [];

        internal SettingItemInfo EntryFor(string name) =>
            (LstItems ??= []).Find(entry => entry.Name == name) ?? new SettingItemInfo { Name = name };
    }
}
