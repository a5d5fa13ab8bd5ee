namespace Orvel.Utils;

/// <summary>The atlases that a <see cref="ResourceManager"/> knows, by name.</summary>
public sealed class AtlasDatabase : DataAsset
{
    [Field] private List<SpriteAtlasData> database = [];

    public List<SpriteAtlasData> Database => database;

    public void Reset() => database = [];
}
