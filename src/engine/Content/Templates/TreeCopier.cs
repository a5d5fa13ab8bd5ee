/*
 * Copies an object tree in two passes that share _counterparts, the map from originals to copies.
 * CopyObjects makes the objects and components and fills the map; CopyFields then carries the
 * values over, with CopyValue swapping references through the map. The order matters because a
 * field may refer to an object further down the tree. Replace uses the same map with a single
 * entry to redirect references within an existing tree.
 */
using System.Collections;

namespace Cinderline.Engine;

/// <summary>
/// Copies trees: references within a tree follow the copy, those that lead out of it stay, and records and lists are made anew.
/// </summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Copy goes through the whole map, so use a new copier for each copy: a second call would also
    /// overwrite the fields of the first copy.
    /// </summary>
    private readonly Dictionary<Entity, Entity> _counterparts = [];

    /// <summary>Gives a copy that has no parent and is not yet in the world.</summary>
    public SceneObject Copy(SceneObject root)
    {
        var copy = CopyObjects(root);
        foreach (var (original, counterpart) in _counterparts)
        {
            CopyFields(original, counterpart);
        }

        return copy;
    }

    /// <summary>
    /// An entity outside the copied tree has no entry and is returned as it is.
    /// </summary>
    public Entity CounterpartOf(Entity original) => _counterparts.GetValueOrDefault(original, original);

    /// <summary>
    /// Swaps a template's component for one of a derived class, which takes over its values and every reference to it.
    /// </summary>
    public static Component Replace(Component old, Type derivedType, SceneObject root)
    {
        var replacement = (Component)Activator.CreateInstance(derivedType, nonPublic: true)!;
        replacement.SceneObject = old.SceneObject;
        var neighbours = old.SceneObject.ComponentList;
        // The replacement takes the old component's index, so the order of components stays the
        // same.
        neighbours[neighbours.IndexOf(old)] = replacement;

        var copier = new TreeCopier();
        copier._counterparts[old] = replacement;
        // Goes by the fields of the old class, so those that the derived class adds keep what its
        // constructor gave them.
        copier.CopyFields(old, replacement);
        foreach (var component in root.FindAllBelow<Component>(includeInactive: true))
        {
            // Copying a component onto itself leaves its values alike, but turns references to the
            // old component into references to the replacement, also inside lists and records.
            copier.CopyFields(component, component);
        }

        return replacement;
    }

    private SceneObject CopyObjects(SceneObject original)
    {
        var copy = new SceneObject(original.Transform.Duplicate(), original.Name) { Layer = original.Layer };
        copy.SetActive(original.IsActive);
        _counterparts[original] = copy;
        _counterparts[original.Transform] = copy.Transform;
        // Starts at 1 because the transform, first in the list, has already been duplicated and
        // mapped above.
        for (var i = 1; i < original.ComponentList.Count; i++)
        {
            var component = (Component)Activator.CreateInstance(original.ComponentList[i].GetType(), nonPublic: true)!;
            copy.Attach(component);
            _counterparts[original.ComponentList[i]] = component;
        }

        foreach (var child in original.Transform.ChildList)
        {
            CopyObjects(child.SceneObject).Transform.SetParent(copy.Transform, keepWorldPlacement: false);
        }

        return copy;
    }

    private void CopyFields(object from, object to)
    {
        foreach (var (_, storage) in FieldTable.Of(from.GetType()).Entries)
        {
            var value = storage.GetValue(from);
            // Primitives hold no references, so they skip CopyValue.
            storage.SetValue(to, storage.FieldType.IsPrimitive ? value : CopyValue(value, storage.GetValue(to)));
        }
    }

    /// <param name="present">What the receiving field holds: a record made by its constructor is filled rather than replaced.</param>
    private object? CopyValue(object? value, object? present = null)
    {
        switch (value)
        {
            case null or string or Asset:
                return value;
            case Entity entity:
                return CounterpartOf(entity);
            // Must stand before IList, which arrays implement too: an array cannot be made without
            // a length. The clone gives the right length and element type, and its items are then
            // replaced.
            case Array array:
                var items = (Array)array.Clone();
                for (var i = 0; i < items.Length; i++)
                {
                    items.SetValue(CopyValue(array.GetValue(i)), i);
                }

                return items;
            case IList list:
                var listCopy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                {
                    listCopy.Add(CopyValue(item));
                }

                return listCopy;
            case IDictionary dictionary:
                var dictionaryCopy = (IDictionary)Activator.CreateInstance(dictionary.GetType())!;
                foreach (DictionaryEntry entry in dictionary)
                {
                    // Keys are carried over as they are; just the values are copied.
                    dictionaryCopy[entry.Key] = CopyValue(entry.Value);
                }

                return dictionaryCopy;
        }

        var type = value.GetType();
        // With no listed fields there is nothing to copy one by one, so both sides share the
        // value.
        if (FieldTable.Of(type).Entries.Length == 0)
        {
            return value;
        }

        var record = present?.GetType() == type ? present : Activator.CreateInstance(type, nonPublic: true)!;
        CopyFields(value, record);
        return record;
    }
}
