namespace Vo;

/// <summary>One tab of the main menu and the screen behind it, if it has one.</summary>
public sealed class TabBarItem : Component
{
    [Field] private TabBarState _tabState;
    [Field] private TabBarGlobalManager _uiManager = null!;
    [Field] private UIWyTab _uiTab = null!;
    [Field] private PopupName _popupName;

    public TabBarState State => _tabState;

    public void Active()
    {
        if (_popupName != PopupName.None)
        {
            _uiTab.OnBaseClick();
            UIManager.ShowPopup(_popupName.ToString());
        }
    }

    /// <summary>Also stops a screen that is still on its way in, or two quick taps would leave two screens open.</summary>
    public void InActive() => UIManager.Instance?.GetPopup(_popupName.ToString())?.Hide();

    public void OnBtnClick() => _uiManager.OnTabChange(_tabState);
}
