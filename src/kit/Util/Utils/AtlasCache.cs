namespace Tamber.Utils;

/// <summary>An atlas that is asked for each name only once, even when it has no such sprite.</summary>
public abstract class AtlasCache
{
    [Field] public SpriteAtlas? Atlas;

    private readonly Dictionary<string, Sprite?> _dctSprCached = [];

    public Sprite? GetSprite(string name)
    {
        if (!_dctSprCached.TryGetValue(name, out var sprite))
        {
            sprite = Atlas?.Find(name);
            _dctSprCached[name] = sprite;
        }

        return sprite;
    }
}
