namespace Cinderline.Engine;

/// <summary>Loads assets by name from the current scene's pack and the packs that it uses.</summary>
public static class Assets
{
    public static ContentLibrary Library { get; private set; } = null!;

    /// <summary>Where lookups begin. Loading a scene sets it to that scene's pack.</summary>
    public static ContentPack Pack { get; set; } = null!;

    /// <summary>The asset of that name and type, or null. A broken one throws a <see cref="ContentException"/>.</summary>
    public static T? Load<T>(string name) where T : Asset => Pack.Load<T>(name);

    /// <summary>An asset that must be there.</summary>
    public static T Require<T>(string name) where T : Asset =>
        Load<T>(name) ?? throw new ContentException(Pack.Directory, 0, $"there is no {typeof(T).Name} named '{name}'");

    /// <summary>Like <see cref="Load{T}"/>, but in the next frame.</summary>
    public static async Task<T?> LoadAsync<T>(string address) where T : Asset
    {
        await Wait.NextFrame;
        return Load<T>(address);
    }

    /// <summary>Frees the assets that nothing refers to any more; they are read again when next asked for. It takes a while.</summary>
    public static void ReleaseUnused()
    {
        var takeBack = Library.Packs.Select(pack => pack.LetGoOfAssets()).ToList();
        GC.Collect();
        takeBack.ForEach(survivors => survivors());
    }

    internal static void Open(ContentLibrary library)
    {
        Library = library;
        Pack = library.FindPack(ContentLibrary.CommonPack) ?? library.Packs[0];
        foreach (var pack in library.Packs)
        {
            pack.ForgetMutableAssets();
        }
    }
}
