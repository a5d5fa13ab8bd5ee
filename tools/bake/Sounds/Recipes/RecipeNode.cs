using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Cinderline.Bake.Sounds;

/// <summary>A value in a recipe file, read strictly: whatever is missing, unknown or out of range names its line.</summary>
internal sealed class RecipeNode
{
    private readonly string _file;
    private readonly YamlNode _node;

    private RecipeNode(string file, YamlNode node)
    {
        _file = file;
        _node = node;
    }

    public string Text => (_node as YamlScalarNode)?.Value ?? throw Error("expected a single value");

    /// <summary>The items of a list; a single value counts as a list of one.</summary>
    public IReadOnlyList<RecipeNode> Items => _node switch
    {
        YamlSequenceNode { Children.Count: 0 } => throw Error("the list is empty"),
        YamlSequenceNode list => [.. list.Select(item => new RecipeNode(_file, item))],
        _ => [this],
    };

    public IEnumerable<(RecipeNode Key, RecipeNode Value)> Entries =>
        Map.Children.Select(entry => (new RecipeNode(_file, entry.Key), new RecipeNode(_file, entry.Value)));

    private YamlMappingNode Map => _node as YamlMappingNode ?? throw Error("expected 'name: value' entries");

    public RecipeNode? this[string key] => Map.Children.TryGetValue(key, out YamlNode? value) ? new RecipeNode(_file, value) : null;

    public static RecipeNode Load(string file)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(File.ReadAllText(file)));
        }
        catch (YamlException error)
        {
            throw new BakeException(file, (int)error.Start.Line, error.Message);
        }
        catch (InvalidOperationException)
        {
            // This is how the parser reports some unclosed brackets, and it gives no place.
            throw new BakeException(file, 1, "a bracket is not closed");
        }

        return stream.Documents.Count == 1
            ? new RecipeNode(file, stream.Documents[0].RootNode)
            : throw new BakeException(file, 1, "expected one recipe");
    }

    public BakeException Error(string problem) => new(_file, (int)_node.Start.Line, problem);

    public RecipeNode Required(string key) => this[key] ?? throw Error($"'{key}' is missing");

    public void AllowOnly(params string[] keys)
    {
        foreach ((RecipeNode key, _) in Entries)
        {
            if (!keys.Contains(key.Text))
            {
                throw key.Error($"unknown field '{key.Text}'; expected one of {string.Join(", ", keys)}");
            }
        }
    }

    public float Number(float min, float max)
    {
        var isNumber = float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
        return isNumber && value >= min && value <= max ? value : throw Error($"'{Text}' is not a number from {min} to {max}");
    }

    public float Number(string key, float fallback, float min, float max) => this[key]?.Number(min, max) ?? fallback;

    /// <summary>A list of two numbers from 0 up to their limits, or two zeros when the field is absent.</summary>
    public (float First, float Second) Pair(string key, float firstMax, float secondMax) => this[key] switch
    {
        null => (0, 0),
        { Items: [var first, var second] } => (first.Number(0, firstMax), second.Number(0, secondMax)),
        var other => throw other.Error($"'{key}' takes two numbers"),
    };

    /// <summary>The choice that this value names.</summary>
    public T OneOf<T>(IReadOnlyDictionary<string, T> choices, string kind) =>
        choices.TryGetValue(Text, out T? choice) ? choice : throw Error($"unknown {kind} '{Text}'");
}
