namespace Tamber.Utils;

/// <summary>One tag found in a text, as its replacement function sees it.</summary>
public sealed class TextMarkupToken
{
    private readonly Dictionary<string, string> _attributes;

    /// <exception cref="ArgumentException">An attribute is named twice.</exception>
    public TextMarkupToken(IEnumerable<KeyValuePair<string, string>> attributes, string innerText)
    {
        _attributes = new Dictionary<string, string>(attributes, StringComparer.OrdinalIgnoreCase);
        InnerText = innerText;
    }

    /// <summary>What stands between the opening and the closing tag; empty for a tag that closes itself.</summary>
    public string InnerText { get; set; }

    /// <summary>The attribute's value, or null. Letter case does not count.</summary>
    public string? this[string name] => _attributes.GetValueOrDefault(name);

    public int GetInteger(string name, int defaultValue) => int.TryParse(this[name], out var number) ? number : defaultValue;
}
