namespace Cinderline.Engine;

/// <summary>Marks a field that templates and scenes may set, and that a copy of the object takes over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FieldAttribute : Attribute;
