namespace Orvel.UI;

/// <summary>Keeps one <see cref="UITabButton"/> selected.</summary>
public sealed class UITabGroup : Component
{
    private readonly List<UITabButton> _listTabs = [];
    private UITabButton? _current;

    public UITabButton? Current => _current;

    public void Subcribe(UITabButton tab) => _listTabs.Add(tab);

    /// <summary>Changing to the current tab deselects it and selects it again.</summary>
    public void ChangeTab(UITabButton? tab, bool triggerEvent)
    {
        if (_current.Exists())
        {
            _current.Deselect(triggerEvent);
        }

        _current = tab;
        if (tab.Exists())
        {
            tab.Select(triggerEvent);
        }
    }
}
