/*
 * Matches the atlas name to the first such database row, then searches that row's atlas; either
 * miss is logged and gives null.
 */
namespace Orvel.Utils;

/// <summary>Looks up sprites by the name of their atlas and their own.</summary>
public sealed class ResourceManager : ManualSingletonMono<ResourceManager>
{
    [Field] public AtlasDatabase? AtlasDatabase { get; set; }

    public Sprite? GetSpriteByName(string atlasName, string spriteName)
    {
        // An unset database is reported as a missing atlas too.
        if (AtlasDatabase?.Database.Find(row => row.name == atlasName) is not { } found)
        {
            Log.Error("Cannot find atlas " + atlasName);
            return null;
        }

        // A row without an atlas counts as a missing sprite.
        var sprite = found.atlas?.Find(spriteName);
        if (sprite is null)
        {
            Log.Error("Cannot find sprite " + spriteName + " in atlas " + atlasName);
        }

        return sprite;
    }
}
