using System.Diagnostics.CodeAnalysis;

// Making, finding and clearing scene objects.
public static partial class WyUtils
{
    /// <summary>Copies a template under a parent, unturned and at scale one.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static T? InstantiateObject<T>(T? template, Transform? parent, Vector3 position = default) where T : Component
    {
        var copy = template?.Copy(parent);
        Place(copy?.Transform, position);
        return copy;
    }

    /// <param name="worldPositionStay">Makes no difference in the end, since the copy's placement is reset.</param>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? InstantiateSceneObject(SceneObject? template, Transform? parent, bool worldPositionStay = false) =>
        InstantiateObject(template?.Transform, parent)?.SceneObject;

    public static SceneObject? LoadSceneObject(string path) => LoadSceneObject(null, path);

    public static SceneObject? LoadSceneObject(Transform? parent, string path) =>
        InstantiateSceneObject(LoadTemplate(path), parent);

    public static SceneObject AddChild(SceneObject parent, string name = "NewGO") => new(name, parent.Transform);

    /// <summary>Gives exactly that many active items, growing the caller's pool as needed and hiding the rest of it.</summary>
    public static List<T> SetupUIPool<T>(T template, ref List<T> pool, Transform container, int count) where T : Component
    {
        for (var i = 0; i < Math.Max(count, pool.Count); i++)
        {
            if (i == pool.Count)
            {
                pool.Add(template.Copy(container));
            }

            pool[i].SceneObject.SetActive(i < count);
        }

        return [.. pool.Take(count)];
    }

    /// <summary>Like <see cref="DestroyAllChild"/>: assets belong to their pack, so there is nothing more to release.</summary>
    public static void ClearAllChild(Transform parent) => DestroyAllChild(parent);

    /// <summary>Detaches the children at once and destroys them at the end of the frame.</summary>
    public static void DestroyAllChild(this Transform t) => Discard(t.Children);

    /// <summary>Like <see cref="DestroyAllChild"/>, from the last child to the first.</summary>
    public static void DeleteAllChilds(this Transform trans) => Discard(trans.Children.Reverse());

    public static void SetActiveAllChild(SceneObject parent, bool active)
    {
        foreach (var child in parent.Transform)
        {
            child.SceneObject.SetActive(active);
        }
    }

    /// <summary>Searches all descendants; a direct child wins over a deeper one.</summary>
    public static Transform? FindChildWithName(string name, Transform parent) =>
        parent.Children.FirstOrDefault(child => child.SceneObject.Name == name)
        ?? parent.Children.Select(child => FindChildWithName(name, child)).FirstOrDefault(found => found is not null);

    public static T? FindCompChildByName<T>(string name, Transform parent) where T : class =>
        FindChildWithName(name, parent)?.Find<T>();

    /// <summary>Begins at the parent: the child's own components do not count.</summary>
    public static Component? FindComponentInParent(Transform child, Type type) =>
        child.Parent is { } parent
            ? parent.SceneObject.Components.FirstOrDefault(type.IsInstanceOfType) ?? FindComponentInParent(parent, type)
            : null;

    public static string GetFullPath(Transform? t) => t is null ? "" : GetFullPath(t.Parent) + "/" + t.SceneObject.Name;

    public static void SetLayerRecursively(SceneObject? go, int layerNumber) => SetLayerOfEach<Transform>(go, layerNumber);

    public static void SetSpriteLayerRecursively(SceneObject? go, int layerNumber) => SetLayerOfEach<Renderer>(go, layerNumber);

    public static bool IsInLayerMask(int layer, LayerMask layermask) => layermask.Contains((Layer)layer);

    private static void SetLayerOfEach<T>(SceneObject? root, int layerNumber) where T : Component =>
        root?.FindAllBelow<T>(includeInactive: true).ForEach(found => found.SceneObject.Layer = (Layer)layerNumber);

    private static void Place(Transform? transform, Vector3 localPosition)
    {
        transform?.LocalScale = Vector3.One;
        transform?.LocalRotation = Quaternion.Identity;
        transform?.LocalPosition = localPosition;
    }

    private static void Discard(IEnumerable<Transform> children)
    {
        foreach (var child in children.ToList())
        {
            child.SetParent(null);
            child.SceneObject.Destroy();
        }
    }
}
