/*
 * Resolves a reference in two steps: the path before the first colon picks an object, then the
 * class name after it, or else the field's type, picks that object or one of its components. Paths
 * lead to a template's root, step from the holder, or are searched for outward from it, so without
 * a holder only templates can be reached. Failures throw at the node that held the text.
 */
namespace Cinderline.Engine;

/// <summary>Finds the object or component that a value such as "Title", "../Bar:Image" or "$ui/button" stands for.</summary>
internal sealed class ReferenceReader(ContentPack pack, SceneObject? holder)
{
    private const char TemplateMark = '$';

    public object Read(string text, Type type, ContentNode at)
    {
        var parts = text.Split(':', 2);
        var target = FindObject(parts[0], at);
        // "../Bar:Image" splits into the path "../Bar" and the class "Image". A miss gives null,
        // which the type check below reports.
        var found = parts.Length == 2 ? Named(target, parts[1]) : type == typeof(SceneObject) ? target : First(target, type);
        return type.IsInstanceOfType(found)
            ? found
            : throw at.Error($"'{target}' has no {parts.ElementAtOrDefault(1) ?? type.Name} that fits a field of type {type.Name}");
    }

    /// <summary>The nearest thing of a class name on the holder or above it.</summary>
    public Entity FindAbove(string className, ContentNode at)
    {
        // The holder itself is tried first, then each parent up to the root.
        for (var candidate = holder?.Transform; candidate is not null; candidate = candidate.Parent)
        {
            if (Named(candidate.SceneObject, className) is { } found)
            {
                return found;
            }
        }

        throw at.Error($"there is no {className} on '{holder}' or above it");
    }

    private static Component? First(SceneObject target, Type type) => target.Components.FirstOrDefault(type.IsInstanceOfType);

    private static Entity? Named(SceneObject target, string className) =>
        className == nameof(SceneObject) ? target : target.Components.FirstOrDefault(component => IsA(component.GetType(), className));

    /// <summary>
    /// Climbs the base classes, so a base's name also finds a component of a derived class.
    /// </summary>
    private static bool IsA(Type? type, string className) =>
        type is not null && (type.Name == className || IsA(type.BaseType, className));

    /// <summary>
    /// A null start stays null, so stepping above the root ends in the caller's error.
    /// </summary>
    private static Transform? Step(Transform? from, string name) => name switch
    {
        "." or "" => from,
        ".." => from?.Parent,
        _ => from?.FindChild(name),
    };

    private SceneObject FindObject(string path, ContentNode at)
    {
        if (path.StartsWith(TemplateMark))
        {
            // Load also records the template among the needs of the asset being loaded.
            return pack.Load<Template>(path[1..])?.Root ?? throw at.Error($"there is no template named '{path[1..]}'");
        }

        var start = holder?.Transform ?? throw at.Error($"write a template's name with a leading {TemplateMark}");
        var steps = path.Split('/');
        if (steps[0] is "." or "..")
        {
            // For "../Bar" this goes from the holder to its parent, then to that parent's child
            // Bar.
            return steps.Aggregate(start, (Func<Transform?, string, Transform?>)Step)?.SceneObject
                ?? throw at.Error($"nothing lies at '{path}' from '{holder}'");
        }

        // The search widens from the holder outward, and the first scope with a match must be clear about it.
        for (var scope = start; scope is not null; scope = scope.Parent)
        {
            // A lone slash means the topmost object above the holder.
            if (path == "/" && scope.Parent is null)
            {
                return scope.SceneObject;
            }

            // A direct child wins at once, even if deeper objects would match too.
            if (scope.FindChild(path) is { } direct)
            {
                return direct.SceneObject;
            }

            // Each object below is asked for a child at the path, inactive ones included.
            var matches = scope.FindAllBelow<Transform>(includeInactive: true)
                .Select(t => t.FindChild(path))
                .OfType<Transform>()
                .ToList();
            if (matches.Count > 0)
            {
                return matches.Count == 1
                    ? matches[0].SceneObject
                    : throw at.Error($"'{path}' could be '{matches[0].SceneObject}' or '{matches[1].SceneObject}'");
            }
        }

        throw at.Error($"there is no object '{path}' (a template's name starts with {TemplateMark})");
    }
}
