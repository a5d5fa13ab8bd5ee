using System.Globalization;

namespace Cinderline.Engine;

/// <summary>A value, list or map of a YAML file that knows where it stands, so that every complaint about it can say so.</summary>
public sealed class ContentNode
{
    private readonly string? _text;
    private readonly bool _quoted;
    private readonly List<ContentNode>? _items;
    private readonly List<(string Key, ContentNode Value)>? _entries;

    internal ContentNode(string file, int line, string text, bool quoted) => (File, Line, _text, _quoted) = (file, line, text, quoted);

    internal ContentNode(string file, int line, List<ContentNode> items) => (File, Line, _items) = (file, line, items);

    internal ContentNode(string file, int line, List<(string, ContentNode)> entries) => (File, Line, _entries) = (file, line, entries);

    public string File { get; }

    public int Line { get; }

    /// <summary>True for "~" and for nothing at all.</summary>
    public bool IsNull => !_quoted && _text is "" or "~";

    public bool IsList => _items is not null;

    public IReadOnlyList<ContentNode> Items => _items ?? (IsNull ? [] : throw Error("expected a list"));

    /// <summary>The items of a list, or a lone value as a list of one.</summary>
    public IReadOnlyList<ContentNode> OneOrMany => IsList || IsNull ? Items : [this];

    public IReadOnlyList<(string Key, ContentNode Value)> Entries => _entries ?? (IsNull ? [] : throw Error("expected a map"));

    /// <summary>The value under a key of a map, or null.</summary>
    public ContentNode? this[string key] => Entries.FirstOrDefault(entry => entry.Key == key).Value;

    public static ContentNode Parse(string yaml, string file) => YamlReader.Read(yaml, file);

    public ContentException Error(string problem) => new(File, Line, problem);

    public bool Is(string text) => _text == text;

    public ContentNode Require(string key) => this[key] ?? throw Error($"'{key}' is missing");

    /// <summary>Refuses a map that has any other key.</summary>
    public void AllowOnly(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, value) in Entries)
        {
            if (!keys.Contains(key))
            {
                throw value.Error($"unknown key '{key}'; expected one of {string.Join(", ", keys)}");
            }
        }
    }

    public string AsText() => _text ?? throw Error("expected a single value");

    public T AsNumber<T>() where T : INumber<T> =>
        T.TryParse(AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Error($"'{_text}' is not a valid {typeof(T).Name}");

    public float AsFloat() => AsNumber<float>();

    public int AsInt() => AsNumber<int>();

    public bool AsBool() => AsText() switch
    {
        "true" => true,
        "false" => false,
        _ => throw Error($"expected true or false, not '{_text}'"),
    };

    public Color AsColor() =>
        Color.TryParse(AsText(), out var color) ? color : throw Error($"expected \"#RRGGBB\" or \"#RRGGBBAA\" in quotes, not '{_text}'");

    /// <summary>Reads [x, y], or one number for both.</summary>
    public Vector2 AsVector2() => IsList ? new Vector2(AsFloats(2)) : new Vector2(AsFloat());

    /// <summary>Reads [x, y, z], or [x, y] with the given z.</summary>
    public Vector3 AsVector3(float z = 0f) => Items.Count == 2 ? AsVector2().WithZ(z) : new Vector3(AsFloats(3));

    public float[] AsFloats(int count) =>
        Items.Count == count ? [.. Items.Select(item => item.AsFloat())] : throw Error($"expected {count} numbers");

    public T AsEnum<T>() where T : struct, Enum => (T)AsEnum(typeof(T));

    /// <summary>Reads a member's name, whatever its case and with or without hyphens; for flags, also a list of them.</summary>
    public object AsEnum(Type type)
    {
        if (IsList && type.IsDefined(typeof(FlagsAttribute), inherit: false))
        {
            return Enum.ToObject(type, Items.Aggregate(0L, (bits, item) => bits | Convert.ToInt64(item.AsEnum(type), null)));
        }

        var wanted = AsText().Replace("-", "");
        var names = Enum.GetNames(type);
        var name = names.FirstOrDefault(candidate => candidate.Equals(wanted, StringComparison.OrdinalIgnoreCase));
        return Enum.Parse(type, name ?? throw Error($"'{_text}' is no {type.Name}; expected one of {string.Join(", ", names)}"));
    }

    public T AsAsset<T>(ContentPack pack) where T : Asset => (T)AsAsset(typeof(T), pack);

    public Asset AsAsset(Type type, ContentPack pack) =>
        pack.Load(type, AsText()) ?? throw Error($"there is no {type.Name} named '{_text}'");
}
