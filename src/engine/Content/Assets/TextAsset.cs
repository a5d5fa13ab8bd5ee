namespace Cinderline.Engine;

/// <summary>The text of a table.</summary>
[AssetFolder("tables", ".tsv")]
public sealed class TextAsset : Asset
{
    public TextAsset(string name, string text) : base(name) => Text = text;

    internal TextAsset(AssetFile file) : base(file)
    {
        Text = file.ReadText();
        Path = file.Path;
    }

    public string Text { get; }

    /// <summary>The file that the text came from, for messages.</summary>
    public string? Path { get; }
}
