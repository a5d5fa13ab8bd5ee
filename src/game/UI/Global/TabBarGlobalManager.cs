namespace Vo;

/// <summary>The main menu's tab bar, which keeps one tab's screen open.</summary>
public sealed class TabBarGlobalManager : Component
{
    [Field] private List<TabBarItem> _lstTabs = [];

    private TabBarItem? _curTab;

    public TabBarItem? GetTab(TabBarState state) => _lstTabs.Find(tab => tab.State == state);

    /// <summary>Changing to the current tab opens its screen afresh.</summary>
    public void OnTabChange(TabBarState state)
    {
        var next = GetTab(state) ?? throw new InvalidOperationException($"The tab bar has no {state} tab.");
        _curTab?.InActive();
        _curTab = next;
        next.Active();
    }
}
