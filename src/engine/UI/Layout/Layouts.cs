namespace Cinderline.Engine;

/// <summary>Lays a tree out from the top down: first all widths, then the heights, which for wrapped text depend on them.</summary>
internal static class Layouts
{
    private static readonly List<Component> Drivers = [];

    public static void LayOut(Transform root)
    {
        Collect(root);
        Run(Axis.Horizontal);
        Run(Axis.Vertical);
        Drivers.Clear();
    }

    private static void Collect(Transform node)
    {
        if (!node.SceneObject.IsActive)
        {
            return;
        }

        FitToContent? fit = null;
        LayoutGroup? group = null;
        foreach (var component in node.SceneObject.ComponentList)
        {
            switch (component)
            {
                case Canvas { Enabled: false }:
                    return;
                case FitToContent { IsLive: true } found:
                    fit = found;
                    break;
                case LayoutGroup { IsLive: true } found:
                    group = found;
                    break;
            }
        }

        // A group arranges within the size that its own fit gives it.
        if (fit is not null)
        {
            Drivers.Add(fit);
        }

        if (group is not null)
        {
            Drivers.Add(group);
        }

        foreach (var child in node.ChildList)
        {
            Collect(child);
        }
    }

    private static void Run(Axis axis)
    {
        foreach (var driver in Drivers)
        {
            (driver as FitToContent)?.Apply(axis);
            (driver as LayoutGroup)?.Arrange(axis);
        }
    }
}
