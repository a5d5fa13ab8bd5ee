/*
 * ShowTab goes through the tab's own OnBaseClick, so the tab's group also releases the one before.
 */
namespace Orvel.UI;

/// <summary>Selects tabs by their place in a list.</summary>
public sealed class UIWyTabController : Component
{
    [Field] private List<UIWyTab> _lstTabs = [];

    public void RegisterTab(UIWyTab tab)
    {
        if (_lstTabs.Contains(tab))
        {
            Log.Error("Error!!! Same tab");
            return;
        }

        _lstTabs.Add(tab);
    }

    public void ShowTab(int index)
    {
        // With three tabs, 0 to 2 pass, while -1 or 3 is logged and changes nothing.
        if (index < 0 || index >= _lstTabs.Count)
        {
            Log.Error($"Error!!! Not found item {index}");
            return;
        }

        _lstTabs[index].OnBaseClick();
    }
}
