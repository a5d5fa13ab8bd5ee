/*
 * Loads a sprite for each .svg file directly inside the folder at construction, keyed by file name
 * without extension.
 */
namespace Cinderline.Engine;

/// <summary>A folder of sprites that are asked for by their file names.</summary>
[AssetFolder("art", "")]
public sealed class SpriteAtlas : Asset
{
    private readonly Dictionary<string, Sprite> _sprites;

    internal SpriteAtlas(AssetFile file) : base(file)
    {
        _sprites = Directory.GetFiles(file.Path, "*.svg")
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .ToDictionary(name => name, name => file.Pack.Load<Sprite>($"{Name}/{name}")!);
    }

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    /// <summary>
    /// A null or unknown name gives null, and upper and lower case must match.
    /// </summary>
    public Sprite? Find(string? name) => name is null ? null : _sprites.GetValueOrDefault(name);
}
