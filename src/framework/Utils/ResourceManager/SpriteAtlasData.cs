namespace Orvel.Utils;

/// <summary>One row of an <see cref="AtlasDatabase"/>.</summary>
public sealed class SpriteAtlasData
{
    [Field] public string name { get; set; } = "";

    [Field] public SpriteAtlas? atlas { get; set; }
}
