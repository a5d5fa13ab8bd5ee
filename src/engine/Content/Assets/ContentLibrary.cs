namespace Cinderline.Engine;

/// <summary>All the content packs that an application can draw on.</summary>
public sealed class ContentLibrary
{
    public const string CommonPack = "common";

    private const string SolutionFile = "Cinderline.slnx";

    /// <param name="bakedDirectory">Holds the bake's output, in one folder for each pack.</param>
    /// <param name="directories">Each sub-folder of these is a pack.</param>
    public ContentLibrary(string bakedDirectory, params string[] directories)
    {
        BakedDirectory = bakedDirectory;
        Packs = [.. directories
            .Where(Directory.Exists)
            .SelectMany(directory => Directory.GetDirectories(directory).Order(StringComparer.Ordinal))
            .Select(pack => new ContentPack(this, pack, Path.Combine(bakedDirectory, Path.GetFileName(pack))))];
    }

    /// <summary>
    /// The content beside a published program or, for one run from a checkout, that checkout's own with its test packs.
    /// </summary>
    public static ContentLibrary Default => field ??= Locate();

    public string BakedDirectory { get; }

    public IReadOnlyList<ContentPack> Packs { get; }

    /// <summary>The packs of the first directory: the game's own, without those that only tests use.</summary>
    public IEnumerable<ContentPack> ShippedPacks =>
        Packs.Where(pack => Path.GetDirectoryName(pack.Directory) == Path.GetDirectoryName(Packs[0].Directory));

    /// <summary>The shipped scenes that an application can start in.</summary>
    public IEnumerable<string> StartingScenes => ShippedPacks.SelectMany(pack => pack.StartingScenes);

    public ContentPack? FindPack(string name) => Packs.FirstOrDefault(pack => pack.Name == name);

    /// <summary>The pack that holds a scene, or null.</summary>
    public ContentPack? FindPackOfScene(string scene) => Packs.FirstOrDefault(pack => pack.Has<SceneAsset>(scene));

    /// <summary>
    /// Why an application cannot start in a scene, or at the stage chosen for it, in words for the user. Null when it can.
    /// </summary>
    public string? ObjectionToStartingIn(string scene, int? stage)
    {
        var choices = string.Join(", ", StartingScenes);
        if (FindPackOfScene(scene) is not { } pack)
        {
            return $"There is no scene named '{scene}'. Scenes: {choices}.";
        }

        if (pack.SceneBefore(scene) is { } before)
        {
            return $"'{scene}' can only be entered from '{before}'. Start in one of: {choices}.";
        }

        return stage is { } chosen ? pack.ObjectionToStage(scene, chosen) : null;
    }

    private static ContentLibrary Locate()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        if (Directory.Exists(beside))
        {
            return new ContentLibrary(Path.Combine(AppContext.BaseDirectory, "baked"), beside);
        }

        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var root = folder.FullName;
            if (File.Exists(Path.Combine(root, SolutionFile)))
            {
                return new ContentLibrary(
                    Path.Combine(root, "artifacts", "baked"), Path.Combine(root, "content"), Path.Combine(root, "tests", "content"));
            }
        }

        throw new ContentException(beside, 0, "the content folder is missing");
    }
}
