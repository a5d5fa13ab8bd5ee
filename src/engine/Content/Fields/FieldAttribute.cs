namespace Cinderline.Engine;

/// <summary>
/// Marks a field, or a property with storage of its own, that content may set and that a copy takes over. The storage is written
/// directly, so no setter runs. A record in such a field is filled in place: never default it to a shared instance.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FieldAttribute : Attribute;
