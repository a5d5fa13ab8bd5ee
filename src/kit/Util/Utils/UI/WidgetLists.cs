namespace Tamber.Utils;

/// <summary>Fills the fixed rows of widgets that a template provides.</summary>
public static class WidgetLists
{
    /// <summary>Shows entry i in widget i. Spare widgets are deactivated, and entries without a widget are left out.</summary>
    public static void Fill<TWidget, TEntry>(
        this IReadOnlyList<TWidget> widgets, IReadOnlyList<TEntry> entries, Action<TWidget, TEntry> setup)
        where TWidget : Component
    {
        for (var i = 0; i < widgets.Count; i++)
        {
            var isUsed = i < entries.Count;
            widgets[i].SceneObject.SetActive(isUsed);
            if (isUsed)
            {
                setup(widgets[i], entries[i]);
            }
        }
    }
}
