/*
 * Switches toggles through Visible, because their Show and Hide would call back into the group.
 */
namespace Orvel.Utils;

/// <summary>Keeps at most one of its toggles visible.</summary>
public abstract class ToggleGroupBase<TToggle> : Component
    where TToggle : ToggleBase<TToggle>
{
    [Field] private TToggle? current;

    public TToggle? Current => current;

    public void ChangeTab(TToggle obj)
    {
        if (current.Exists())
        {
            current.Visible = false;
        }

        current = obj;
        obj.Visible = true;
    }

    public void HideTab(TToggle obj)
    {
        // Hiding a toggle that is not current leaves the current one selected.
        if (obj == current)
        {
            current = null;
        }

        obj.Visible = false;
    }
}
