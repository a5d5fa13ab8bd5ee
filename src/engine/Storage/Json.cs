using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Cinderline.Engine;

/// <summary>Turns models into JSON and back: one member for each public field or settable property, under its own name.</summary>
/// <remarks>Enumeration values are numbers, so that one which this build does not know survives a load and a save.</remarks>
public static class Json
{
    private static readonly JsonDocumentOptions Parsing = new() { AllowDuplicateProperties = false };

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedMembers } },
    };

    /// <summary>Writes the object as what it is, whatever type the caller knows it by.</summary>
    public static string Write(object? model) => JsonSerializer.Serialize(model, Options);

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T? Read<T>(string text) => (T?)Read(text, typeof(T));

    /// <summary>
    /// Reads a new model. Members in the text replace what the constructor made, collections included; those that are missing or
    /// null leave it alone. A list's null entries are dropped.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or does not fit the type.</exception>
    public static object? Read(string text, Type type)
    {
        try
        {
            var root = JsonNode.Parse(text, documentOptions: Parsing);
            DropNulls(root);
            return root.Deserialize(type, Options);
        }
        catch (InvalidOperationException exception)
        {
            // Half a surrogate pair in a name or a text only comes to light when that text is used.
            throw new JsonException(exception.Message, exception);
        }
    }

    /// <summary>The first read and write of each type are slow. A host may get them over with early, on any thread.</summary>
    public static void WarmUp(Type type) => Read(Write(Activator.CreateInstance(type)), type);

    private static void DropComputedMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.Set is null).ToList())
        {
            type.Properties.Remove(member);
        }
    }

    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            items.RemoveAll(item => item is null);
            foreach (var item in items)
            {
                DropNulls(item);
            }
        }
        else if (node is JsonObject members)
        {
            foreach (var (name, value) in members.ToList())
            {
                DropNulls(value);
                if (value is null)
                {
                    members.Remove(name);
                }
            }
        }
    }
}
