namespace Cinderline.Engine;

/// <summary>The file that an asset is made from.</summary>
public sealed record AssetFile(ContentPack Pack, string Name, string Path)
{
    private ContentNode? _yaml;

    public string ReadText() => File.ReadAllText(Path);

    public ContentNode ReadYaml() => _yaml ??= ContentNode.Parse(ReadText(), Path);
}
