/*
 * Turns YAML nodes into typed values and writes them into an object's marked fields by reflection.
 * Fill matches a map's keys to fields and stores what Read returns; Read chooses by type, calling
 * itself for list items and dictionary entries and Fill for records, so values may nest.
 * References to objects and components go to a ReferenceReader that shares this reader's pack and
 * holder.
 */
using System.Collections;
using System.Reflection;

namespace Cinderline.Engine;

/// <summary>Sets fields from YAML, strictly. Paths in the values start from <paramref name="holder"/>.</summary>
internal sealed class FieldReader(ContentPack pack, SceneObject? holder)
{
    /// <summary>The key by which a record names a class derived from its field's.</summary>
    private const string SubclassKey = "$type";

    private static readonly Dictionary<Type, Func<ContentNode, object>> Plain = new()
    {
        [typeof(string)] = node =>
            node.IsNull ? throw node.Error("no text here: quote one that starts with # or is empty") : node.AsText(),
        [typeof(bool)] = node => node.AsBool(),
        [typeof(byte)] = node => node.AsNumber<byte>(),
        [typeof(int)] = node => node.AsInt(),
        [typeof(long)] = node => node.AsNumber<long>(),
        [typeof(float)] = node => node.AsFloat(),
        [typeof(double)] = node => node.AsNumber<double>(),
        [typeof(Vector2)] = node => node.AsVector2(),
        [typeof(Vector3)] = node => node.AsVector3(),
        [typeof(Vector4)] = node => new Vector4(node.AsFloats(4)),
        [typeof(Color)] = node => node.AsColor(),
        [typeof(ByteColor)] = node => node.AsColor().ToBytes(),
        [typeof(Int2)] = node => node.Items is [var x, var y] ? new Int2(x.AsInt(), y.AsInt()) : throw node.Error("expected 2 numbers"),
        [typeof(Rect)] = node => node.AsFloats(4) is var n ? new Rect(n[0], n[1], n[2], n[3]) : default,
    };

    private readonly ReferenceReader _references = new(pack, holder);

    /// <summary>Sets the fields that the map names and leaves the others as they are.</summary>
    public void Fill(object target, ContentNode map, string? except = null)
    {
        var table = FieldTable.Of(target.GetType());
        foreach (var (key, value) in map.Entries.Where(entry => entry.Key != except))
        {
            // Find ignores case and leading underscores, and takes the last match, so a derived
            // class's field wins over its base's.
            var storage = table.Find(key) ?? throw value.Error(
                $"{target.GetType().Name} has no field '{key}'; it has {string.Join(", ", table.Entries.Select(entry => entry.Key))}");
            // The present value goes along so that a record or signal is filled in place and keeps
            // what the map omits. Writing back matters for structs, since GetValue returns a boxed
            // copy.
            storage.SetValue(target, Read(storage.FieldType, value, storage.GetValue(target)));
        }
    }

    public object? Read(Type type, ContentNode node, object? current = null)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            return node.IsNull ? null : Read(underlying, node, current);
        }

        if (type.IsAssignableTo(typeof(SignalBase)))
        {
            var signal = (SignalBase)(current ?? Activator.CreateInstance(type)!);
            // An existing signal object is kept, but its bindings are replaced, not added to.
            signal.Bindings = [.. node.OneOrMany.Select(item => SignalBinding.Read(item, signal.ArgumentType, _references, this))];
            return signal;
        }

        // Only a written ~ clears a reference. Any other null node goes on, so that the string
        // reader, for one, can reject it.
        if (node.IsNull && node.Is("~") && !type.IsValueType)
        {
            return null;
        }

        // Order decides here: a type with its own reader uses it even if it is also a list, and an
        // interface type counts as a reference before the list and dictionary cases are tried.
        return type switch
        {
            _ when Plain.TryGetValue(type, out var read) => read(node),
            { IsEnum: true } => node.AsEnum(type),
            _ when type.IsAssignableTo(typeof(Asset)) => node.AsAsset(type, pack),
            _ when OwnReaderOf(type) is { } reader => reader.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node], null),
            _ when type.IsAssignableTo(typeof(Entity)) || type.IsInterface => _references.Read(node.AsText(), type, node),
            _ when type.IsAssignableTo(typeof(IList)) => ReadList(type, node),
            _ when type.IsAssignableTo(typeof(IDictionary)) => ReadDictionary(type, node),
            _ => ReadRecord(type, node, current),
        };
    }

    /// <summary>
    /// The interface map finds the implementing Read even when it is explicit. Index 0 relies on
    /// IContentValue declaring a single method. Interfaces are excluded because they have no such
    /// map.
    /// </summary>
    private static MethodInfo? OwnReaderOf(Type type) =>
        type.GetInterfaces()
            .FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IContentValue<>)) is { } contract
        && !type.IsInterface
            ? type.GetInterfaceMap(contract).TargetMethods[0]
            : null;

    private object ReadList(Type type, ContentNode node)
    {
        var itemType = type.GetElementType() ?? type.GetGenericArguments()[0];
        var items = Array.CreateInstance(itemType, node.Items.Count);
        for (var i = 0; i < items.Length; i++)
        {
            items.SetValue(Read(itemType, node.Items[i]), i);
        }

        // A list class needs a constructor that takes the items: for List<int> with two nodes, an
        // int[2] is filled and passed to it.
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    private IDictionary ReadDictionary(Type type, ContentNode node)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        var types = type.GetGenericArguments();
        foreach (var (key, value) in node.Entries)
        {
            // The key becomes a node with its value's file and line, so it can be read as any key
            // type and errors still point to a place. Keys that read as equal overwrite, the last
            // one winning.
            dictionary[Read(types[0], new ContentNode(value.File, value.Line, key, quoted: true))!] = Read(types[1], value);
        }

        return dictionary;
    }

    private object ReadRecord(Type type, ContentNode node, object? current)
    {
        if (node[SubclassKey] is { } subclass)
        {
            type = pack.Types.Find(subclass.AsText(), type, subclass);
            // The present record survives only if it is exactly the named class; otherwise a new
            // one starts from its defaults.
            current = current?.GetType() == type ? current : null;
        }

        // An abstract field type needs the key only when there is no present value to fill.
        if (current is null && type.IsAbstract)
        {
            throw node.Error($"say with '{SubclassKey}' what kind of {type.Name} this is");
        }

        var record = current ?? Activator.CreateInstance(type, nonPublic: true)!;
        Fill(record, node, except: SubclassKey);
        return record;
    }
}
