namespace Cinderline.Devkit;

/// <summary>
/// Marks a static method that takes a <see cref="PackCheck"/> and checks what loading cannot: ids across tables, say.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class ChecksPackAttribute(string pack) : Attribute
{
    public string Pack => pack;
}
