using System.Collections;
using System.Reflection;

namespace Cinderline.Engine;

/// <summary>The members of a type that are marked <see cref="FieldAttribute"/>, those of its base classes first.</summary>
internal sealed class FieldTable
{
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldTable> ByType = [];

    private FieldTable(Type type)
    {
        var marked = type.GetMembers(Own).Where(member => member.IsDefined(typeof(FieldAttribute), inherit: false));
        Entries = [.. type.BaseType is { } baseType ? Of(baseType).Entries : [], .. marked.Select(ToEntry)];
    }

    /// <summary>Each member's storage, with its key in content: its name in camel case, without a leading underscore.</summary>
    public (string Key, FieldInfo Storage)[] Entries { get; }

    public static FieldTable Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var table))
        {
            ByType[type] = table = new FieldTable(type);
        }

        return table;
    }

    public FieldInfo? Find(string key) =>
        Entries.LastOrDefault(entry =>
            entry.Key.AsSpan().Equals(key.AsSpan().TrimStart('_'), StringComparison.OrdinalIgnoreCase)).Storage;

    /// <summary>The objects and components that a field's value refers to, however deep in its lists and records.</summary>
    public static IEnumerable<Entity> ReferencesIn(object? value) => value switch
    {
        null or Asset => [],
        Entity entity => [entity],
        IDictionary dictionary => ReferencesIn(dictionary.Values),
        ICollection items => items.Cast<object?>().SelectMany(ReferencesIn),
        _ => Of(value.GetType()).Entries.SelectMany(entry => ReferencesIn(entry.Storage.GetValue(value))),
    };

    private static (string, FieldInfo) ToEntry(MemberInfo member)
    {
        var name = member.Name.TrimStart('_');
        var storage = member as FieldInfo
            ?? member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", Own)
            ?? throw new InvalidOperationException($"{member.DeclaringType.Name}.{member.Name} has no storage: mark its field instead.");
        return (char.ToLowerInvariant(name[0]) + name[1..], storage);
    }
}
