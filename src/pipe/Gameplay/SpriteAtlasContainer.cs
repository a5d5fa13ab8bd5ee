namespace Zorvan;

/// <summary>An atlas that is asked for each name only once, even when it has no such sprite.</summary>
public sealed class SpriteAtlasContainer
{
    [Field] public SpriteAtlas? Atlas;

    private readonly Dictionary<string, Sprite?> _dctSprCached = [];

    public Sprite? GetSprite(string name)
    {
        if (!_dctSprCached.TryGetValue(name, out var sprite))
        {
            _dctSprCached[name] = sprite = Atlas?.Find(name);
        }

        return sprite;
    }
}
