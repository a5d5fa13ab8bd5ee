namespace Orvel.Utils;

/// <summary>Lists the direct children of an object.</summary>
public static class OrvelExtension
{
    public static List<SceneObject> GetAllChilds(this SceneObject go) =>
        [.. go.Transform.Children.Select(child => child.SceneObject)];

    public static List<Transform> GetAllChilds(this Transform trans) => [.. trans.Children];
}
