/*
 * Makes the object tree of one template, starting from a copy of its base if it names one.
 * BuildTree creates, replaces and removes objects and components, and notes in _described which
 * node holds the fields of which component. FillFields must run after it, once the templates that
 * the fields refer to can be found; it reads those fields, refuses references to removed parts and
 * validates the components. Template calls the first from its constructor and the second from
 * Link, then drops the builder.
 */
namespace Cinderline.Engine;

/// <summary>
/// Builds a template from its file in two passes: objects and components first, so that fields can then refer to any of them.
/// </summary>
internal sealed class TemplateBuilder(AssetFile file, Type assetType)
{
    /// <summary>What follows this in a key only tells two entries of one name apart.</summary>
    private const char CountMark = '#';

    /// <summary>
    /// The files whose BuildTree is still running. It is static because each file has its own
    /// builder, and a base is loaded in the middle of building the template that names it.
    /// </summary>
    private static readonly HashSet<AssetFile> BeingBuilt = [];

    /// <summary>
    /// Filled by BuildTree and read by FillFields. An entry also shields its component from being
    /// replaced by a derived class.
    /// </summary>
    private readonly List<(Component Component, ContentNode Fields)> _described = [];
    /// <summary>
    /// Maps what was taken out of the tree to the node that asked for it, so that an error can
    /// point there.
    /// </summary>
    private readonly Dictionary<Entity, ContentNode> _removed = [];
    private SceneObject _root = null!;

    public SceneObject BuildTree()
    {
        var node = file.ReadYaml();
        // Stands outside the try block: a repeated file must not reach the finally, which would
        // remove the entry of the outer build that is still running.
        if (!BeingBuilt.Add(file))
        {
            throw node.Error($"'{file.Name}' is made of itself");
        }

        try
        {
            // The root's base must be of this template's own asset type, while a child may be
            // based on any Template.
            _root = NewObject(node, Path.GetFileName(file.Name), parent: null, assetType);
            Describe(_root, node);
            SpreadLayer(_root);
            return _root;
        }
        finally
        {
            BeingBuilt.Remove(file);
        }
    }

    /// <summary>
    /// Two loops, so that Validate sees a tree in which the described fields of other components
    /// are filled as well.
    /// </summary>
    public void FillFields()
    {
        foreach (var (component, fields) in _described)
        {
            new FieldReader(file.Pack, component.SceneObject).Fill(component, fields);
        }

        foreach (var component in _root.FindAllBelow<Component>(includeInactive: true))
        {
            if (_removed.Count > 0)
            {
                // Checked after filling, because this file may have pointed an inherited reference
                // at something else.
                RefuseReferencesToRemoved(component);
            }

            try
            {
                component.Call(Callback.Validate);
            }
            catch (Exception exception) when (exception is not ContentException)
            {
                // A component that came from the base and is not described here has no entry, so
                // the error points to the top of the file.
                var at = _described.Find(entry => entry.Component == component).Fields ?? file.ReadYaml();
                throw at.Error($"{component}: {exception.Message}");
            }
        }
    }

    /// <summary>
    /// People count from one and lists from zero: "Light#2" gives ("Light", 1) and "Light" gives
    /// ("Light", 0). If no number follows the mark, the whole key is the name.
    /// </summary>
    private static (string Name, int Index) SplitCount(string key) =>
        key.Split(CountMark) is [var name, var count] && int.TryParse(count, out var number) ? (name, number - 1) : (key, 0);

    /// <summary>
    /// Works from the top down, so a layer passes through several levels of children on the default
    /// layer. A child explicitly set to the default layer takes its parent's too.
    /// </summary>
    private static void SpreadLayer(SceneObject parent)
    {
        foreach (var child in parent.Transform.ChildList.Select(transform => transform.SceneObject))
        {
            child.Layer = child.Layer == Layer.Default ? parent.Layer : child.Layer;
            SpreadLayer(child);
        }
    }

    /// <summary>Such a reference would lead out of the tree, to one orphan that all copies share.</summary>
    private void RefuseReferencesToRemoved(Component component)
    {
        foreach (var (key, storage) in FieldTable.Of(component.GetType()).Entries)
        {
            if (FieldTable.ReferencesIn(storage.GetValue(component)).FirstOrDefault(_removed.ContainsKey) is { } gone)
            {
                throw _removed[gone].Error($"'{key}' of {component} still refers to what is removed here");
            }
        }
    }

    private SceneObject NewObject(ContentNode node, string name, Transform? parent, Type baseType)
    {
        SceneObject made;
        if (node["base"] is { } baseName)
        {
            var template = (Template)baseName.AsAsset(baseType, file.Pack);
            // A base that is not linked yet has unfilled fields, and a copy made now would miss
            // their values.
            made = template.IsLinked
                ? new TreeCopier().Copy(template.Root)
                : throw baseName.Error($"'{template.Name}' refers to this template, so it cannot also be part of it");
            made.Name = name;
        }
        else
        {
            // The kind of transform is settled here, since PlacementReader refuses a rect key on a
            // plain one. Children of a rect get a rect without asking.
            made = new SceneObject(node["rect"] is not null || parent is RectTransform ? new RectTransform() : new Transform(), name);
        }

        // Done before Describe, so that the order key places the object among its siblings.
        made.Transform.SetParent(parent, keepWorldPlacement: false);
        return made;
    }

    /// <summary>
    /// Keys that are absent keep what the object has, which for an inherited one is the base's
    /// value. An empty node counts as an empty map and changes nothing.
    /// </summary>
    private void Describe(SceneObject target, ContentNode node)
    {
        node.AllowOnly("base", "name", "active", "layer", "order", "position", "rotation", "scale", "rect", "components", "children");
        target.Name = node["name"]?.AsText() ?? target.Name;
        target.Layer = node["layer"]?.AsEnum<Layer>() ?? target.Layer;
        target.SetActive(node["active"]?.AsBool() ?? target.IsActive);
        PlacementReader.Apply(target.Transform, node);

        foreach (var (key, fields) in node["components"]?.Entries ?? [])
        {
            DescribeComponent(target, key, fields);
        }

        foreach (var (key, child) in node["children"]?.Entries ?? [])
        {
            DescribeChild(target.Transform, key, child);
        }
    }

    private void DescribeComponent(SceneObject target, string key, ContentNode fields)
    {
        var (className, index) = SplitCount(key);
        var type = file.Pack.Types.Find(className, typeof(Component), fields);
        if (type.IsAssignableTo(typeof(Transform)))
        {
            throw fields.Error("every object has its transform: place it with 'position' or 'rect'");
        }

        // The class must match exactly. "Light#2" finds the second Light; if there is just one,
        // the result is null and a new one is added below.
        var component = target.ComponentList.Where(candidate => candidate.GetType() == type).ElementAtOrDefault(index);
        if (fields.Is("remove"))
        {
            target.ComponentList.Remove(component ?? throw fields.Error($"'{target}' has no {className} to remove"));
            _removed[component] = fields;
            return;
        }

        // If the base has a Door and this file names a LockedDoor derived from it, the Door
        // becomes a LockedDoor. A Door that this file has already described stays, because
        // _described still points to it, and the LockedDoor is added beside it.
        if (component is null && target.ComponentList.Find(CanGrowIntoIt) is { } inherited)
        {
            component = TreeCopier.Replace(inherited, type, _root);
        }
        else if (component is null)
        {
            component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
            target.Attach(component);
        }

        _described.Add((component, fields));

        bool CanGrowIntoIt(Component candidate) =>
            type.IsSubclassOf(candidate.GetType()) && !_described.Exists(entry => entry.Component == candidate);
    }

    /// <summary>
    /// "Arm/Hand#2" means the second Hand below Arm. The path up to the last slash must exist
    /// already; just the last name can be created.
    /// </summary>
    private void DescribeChild(Transform parent, string key, ContentNode node)
    {
        var (path, index) = SplitCount(key);
        var slash = path.LastIndexOf('/');
        if (slash >= 0)
        {
            parent = parent.FindChild(path.AsSpan(0, slash))
                ?? throw node.Error($"'{parent.SceneObject}' has no child '{path[..slash]}'");
        }

        var name = path[(slash + 1)..];
        var existing = parent.ChildList.Where(child => child.SceneObject.Name == name).ElementAtOrDefault(index);
        if (node.Is("remove"))
        {
            RemoveChild(existing ?? throw node.Error($"'{parent.SceneObject}' has no child '{name}' to remove"), node);
        }
        else if (existing is not null && node["base"] is { } baseName)
        {
            throw baseName.Error($"'{existing.SceneObject}' is inherited, so it cannot take another base");
        }
        else
        {
            Describe(existing?.SceneObject ?? NewObject(node, name, parent, typeof(Template)), node);
        }
    }

    private void RemoveChild(Transform child, ContentNode at)
    {
        child.SetParent(null);
        foreach (var component in child.FindAllBelow<Component>(includeInactive: true))
        {
            // The object is marked along with its components, since a field may refer to either.
            _removed[component] = _removed[component.SceneObject] = at;
        }
    }
}
