namespace Cinderline.Engine;

/// <summary>A named node of a scene or template: a transform, and the components that make it something.</summary>
public sealed class SceneObject : Entity
{
    /// <summary>Components awaiting a callback. Nested changes push above the outer ones and pop before those go on.</summary>
    private static readonly List<Component> Affected = [];

    /// <summary>False for a template's objects and for a copy still being filled in, which are never active.</summary>
    private bool _inWorld;

    /// <summary>Makes an active, empty object in the current scene; with <paramref name="rect"/>, one for the UI.</summary>
    public SceneObject(string name, Transform? parent = null, bool rect = false)
        : this(rect ? new RectTransform() : new Transform(), name)
    {
        Layer = parent?.SceneObject.Layer ?? Layer.Default;
        Transform.SetParent(parent, keepWorldPlacement: false);
        EnterWorld();
    }

    /// <summary>Makes an object around its own new transform, not yet in the world.</summary>
    internal SceneObject(Transform transform, string name)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
    }

    public string Name { get; set; }

    public Layer Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True when the object and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>True for the objects of a template, which only serve to be copied.</summary>
    public bool IsTemplate => !_inWorld;

    /// <summary>The components in the order they were added, the transform first.</summary>
    public IReadOnlyList<Component> Components => ComponentList;

    internal List<Component> ComponentList { get; } = [];

    internal bool OutlivesScenes { get; private set; }

    /// <summary>True from the moment that destruction reaches the object, before its last callbacks.</summary>
    internal bool IsEnding { get; private set; }

    internal override SceneObject Holder => this;

    public void SetActive(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            RefreshActivity();
        }
    }

    /// <summary>Adds a component; <paramref name="prepare"/> sees it before it is created.</summary>
    public T Add<T>(Action<T>? prepare = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        prepare?.Invoke(component);
        component.Refresh();
        return component;
    }

    /// <summary>Makes this a root object that stays when its scene unloads.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        OutlivesScenes = true;
    }

    public override void DestroyNow()
    {
        if (IsEnding)
        {
            return;
        }

        var first = Affected.Count;
        BeginToEnd();
        var end = Affected.Count;
        for (var i = first; i < end; i++)
        {
            Affected[i].Refresh();
        }

        for (var i = first; i < end; i++)
        {
            Affected[i].End();
        }

        for (var i = first; i < end; i++)
        {
            Affected[i].MarkDestroyed();
            Affected[i].SceneObject.IsDestroyed = true;
        }

        Affected.RemoveRange(first, end - first);
        Transform.Detach();
    }

    /// <summary>The path from the root, for messages.</summary>
    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        ComponentList.Add(component);
    }

    /// <summary>Wakes finished trees together, so that the first component created can already see all the others.</summary>
    internal static void EnterWorld(params ReadOnlySpan<SceneObject> roots)
    {
        var first = Affected.Count;
        foreach (var root in roots)
        {
            root.MarkInWorld();
            if (root.Transform.Parent is null)
            {
                Scenes.RootList.Add(root.Transform);
            }

            root.SpreadActivity();
        }

        RefreshAffected(first);
    }

    internal void EnterWorld() => EnterWorld(this);

    internal void RefreshActivity()
    {
        var first = Affected.Count;
        SpreadActivity();
        RefreshAffected(first);
    }

    private static void RefreshAffected(int first)
    {
        var end = Affected.Count;
        for (var i = first; i < end; i++)
        {
            Affected[i].Refresh();
        }

        Affected.RemoveRange(first, end - first);
    }

    private void SpreadActivity()
    {
        var active = _inWorld && !IsEnding && IsActive && (Transform.Parent?.SceneObject.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = active;
        Affected.AddRange(ComponentList);
        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.SpreadActivity();
        }
    }

    private void MarkInWorld()
    {
        _inWorld = true;
        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.MarkInWorld();
        }
    }

    private void BeginToEnd()
    {
        IsEnding = true;
        IsActiveInScene = false;
        Affected.AddRange(ComponentList);
        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.BeginToEnd();
        }
    }
}
