/*
 * ChangeTab releases the old tab before it locks the new one, so passing the current tab leaves it
 * locked, and null leaves none current.
 */
namespace Orvel.UI;

/// <summary>Keeps one <see cref="UIWyTab"/> current.</summary>
public sealed class UIWyTabGroup : Component
{
    private UIWyTab? current;

    public UIWyTab? Current => current;

    public void ChangeTab(UIWyTab? tab)
    {
        if (current.Exists())
        {
            current.Interaction = true;
        }

        current = tab;
        if (tab.Exists())
        {
            tab.Interaction = false;
        }
    }
}
