namespace Cinderline.Engine;

/// <summary>The file that an asset is made from.</summary>
public sealed record AssetFile(ContentPack Pack, string Name, string Path)
{
    private ContentNode? _yaml;

    public string ReadText() => File.ReadAllText(Path);

    public ContentNode ReadYaml() => _yaml ??= ContentNode.Parse(ReadText(), Path);

    /// <summary>Safe on any thread: at worst the file is parsed twice.</summary>
    internal void ReadAhead()
    {
        try
        {
            ReadYaml();
        }
        catch (Exception fault) when (fault is ContentException or IOException or UnauthorizedAccessException)
        {
            // Whoever loads the asset meets the same fault, and reports it.
        }
    }
}
