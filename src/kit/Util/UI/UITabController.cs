namespace Tamber.UI;

/// <summary>A row of tabs and their contents, numbered by the values of an enumeration.</summary>
public class UITabController<T> : Component where T : struct, Enum
{
    [Field] public Signal<T> OnTabShow = new();

    [Field] private UIWyTab[] _tabs = [];
    [Field] private WyToggle[] _wyTglTabContents = [];

    private T _curTab;

    public T CurTab => _curTab;

    /// <summary>Selects a tab and shows its content.</summary>
    public void ShowTab(int tabIndex)
    {
        _tabs[tabIndex].OnBaseClick();
        ShowTabContent(tabIndex);
    }

    public void ShowTabContent(int tabIndex)
    {
        _curTab = (T)Enum.ToObject(typeof(T), tabIndex);
        _wyTglTabContents[tabIndex].Show();
        OnTabShow.Raise(_curTab);
    }
}
