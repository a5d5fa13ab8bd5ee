using System.Diagnostics.CodeAnalysis;

namespace Cinderline.Engine;

/// <summary>Looks up components and makes copies, starting from a scene object or from any of its components.</summary>
public static class Entities
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The object's first component of a type or interface, or null.</summary>
    public static T? Find<T>(this Entity entity) where T : class
    {
        foreach (var component in entity.Holder.ComponentList)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The object's first live component of a type or interface, or null.</summary>
    internal static T? FindLive<T>(this Entity entity) where T : class
    {
        foreach (var component in entity.Holder.ComponentList)
        {
            if (component.IsLive && component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The object's first component of a type or interface, which it must have.</summary>
    public static T Require<T>(this Entity entity) where T : class =>
        entity.Find<T>() ?? throw new InvalidOperationException($"'{entity.Holder}' has no {typeof(T).Name}.");

    public static T FindOrAdd<T>(this Entity entity) where T : Component, new() => entity.Find<T>() ?? entity.Holder.Add<T>();

    /// <summary>The first match on the object or, failing that, on its nearest ancestor that has one.</summary>
    public static T? FindAbove<T>(this Entity entity) where T : class =>
        entity.Find<T>() ?? entity.Holder.Transform.Parent?.FindAbove<T>();

    /// <summary>The first match on the object or its descendants, depth first.</summary>
    public static T? FindBelow<T>(this Entity entity, bool includeInactive = false) where T : class
    {
        var found = entity.Find<T>();
        var children = entity.Holder.Transform.Children;
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].SceneObject.IsActive)
            {
                found = children[i].FindBelow<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>
    /// Every match on the object and its descendants, depth first, added to <paramref name="into"/> when one is given.
    /// </summary>
    public static List<T> FindAllBelow<T>(this Entity entity, bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in entity.Holder.ComponentList)
        {
            if (component is T match)
            {
                into.Add(match);
            }
        }

        var children = entity.Holder.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (includeInactive || children[i].SceneObject.IsActive)
            {
                children[i].FindAllBelow(includeInactive, into);
            }
        }

        return into;
    }

    /// <summary>
    /// Copies the object's whole tree, from a template or live, and gives the counterpart of <paramref name="original"/>.
    /// The copy keeps its name and local placement, and is under its parent before any of its components is created.
    /// </summary>
    public static T Copy<T>(this T original, Transform? parent = null) where T : Entity
    {
        var copier = new TreeCopier();
        var root = copier.Copy(original.Holder);
        root.Transform.SetParent(parent, keepWorldPlacement: false);
        root.EnterWorld();
        return (T)copier.CounterpartOf(original);
    }
}
