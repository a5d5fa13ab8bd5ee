namespace Cinderline.Engine;

/// <summary>The current scene and its objects, and the change to another.</summary>
public static class Scenes
{
    static Scenes() => Statics.ResetWith(() =>
    {
        RootList.Clear();
        Current = new Scene("");
        Loaded = null;
    });

    /// <summary>Raised once a new scene's components have been created, before any of them starts.</summary>
    public static event Action<Scene>? Loaded;

    public static Scene Current { get; private set; } = new("");

    /// <summary>The objects without a parent, including those that outlive scenes.</summary>
    public static IReadOnlyList<Transform> Roots => RootList;

    internal static List<Transform> RootList { get; } = [];

    /// <summary>The owner of work that must carry on through a change of scene.</summary>
    internal static Entity Lasting
    {
        get
        {
            if (!field.Exists())
            {
                var keeper = new SceneObject(nameof(Scenes));
                keeper.KeepAcrossScenes();
                field = keeper;
            }

            return field;
        }
    }

    public static bool Exists(string name) => Assets.Library.FindPackOfScene(name) is not null;

    /// <summary>The first active component of a type. It searches everything, so it is not for every frame.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (includeInactive || root.SceneObject.IsActive)
            {
                root.FindAllBelow(includeInactive, found);
            }
        }

        return found;
    }

    /// <summary>The first active object of a name, at any depth.</summary>
    public static SceneObject? FindObject(string name) => FindAll<Transform>().Find(t => t.SceneObject.Name == name)?.SceneObject;

    /// <summary>Changes the scene within the call. For hosts and tests: a component calls <see cref="LoadAsync"/>.</summary>
    public static void LoadNow(string name) => Swap(Prepare(name));

    /// <summary>
    /// Reads the scene in the next frame and changes to it in a later one. An unknown name is logged and gives null.
    /// </summary>
    public static SceneLoad? LoadAsync(string name) => Confirm(name) ? new SceneLoad(name) : null;

    /// <summary>Whether there is such a scene. An unknown name is logged.</summary>
    internal static bool Confirm(string name)
    {
        if (Exists(name))
        {
            return true;
        }

        Log.Error($"There is no scene named '{name}'.");
        return false;
    }

    internal static SceneAsset Prepare(string name) =>
        Assets.Library.FindPackOfScene(name)?.Load<SceneAsset>(name) ?? throw new ArgumentException($"There is no scene named '{name}'.");

    internal static void Swap(SceneAsset asset)
    {
        DestroyRoots(root => !root.OutlivesScenes);
        Current = new Scene(asset.Name);
        Assets.Pack = asset.Pack;

        var roots = new TreeCopier().Copy(asset.Root).Transform.ChildList.ConvertAll(child => child.SceneObject);
        roots.ForEach(root => root.Transform.SetParent(null, keepWorldPlacement: false));
        SceneObject.EnterWorld([.. roots]);
        Loaded?.Invoke(Current);
    }

    internal static void Quit()
    {
        FindAll<Component>(includeInactive: true).ForEach(component => component.Quit());
        DestroyRoots(_ => true);
    }

    /// <summary>Last made, first destroyed: what came later may lean on what came before. Objects made meanwhile go too.</summary>
    private static void DestroyRoots(Predicate<SceneObject> goes)
    {
        while (RootList.FindLast(root => goes(root.SceneObject)) is { } root)
        {
            root.SceneObject.DestroyNow();

            // A root that asked for this change from its own last callbacks is still listed.
            root.Detach();
        }
    }
}
