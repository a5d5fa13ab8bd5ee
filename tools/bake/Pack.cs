using Cinderline.Bake.Sounds;

namespace Cinderline.Bake;

/// <summary>One folder of content, and the folder that receives what is baked from it.</summary>
internal sealed record Pack(string Name, string SourceDirectory, string BakedDirectory)
{
    public string ManifestFile => Path.Combine(SourceDirectory, "pack.yaml");

    private string[] OwnPages => field ??= ReadFolders("ownPages");

    private string[] Stills => field ??= ReadFolders("stills");

    public static Pack[] FindAll(string contentDirectory, string bakedDirectory)
    {
        if (!Directory.Exists(contentDirectory))
        {
            return [];
        }

        return
        [
            .. from source in Directory.GetDirectories(contentDirectory).Order(StringComparer.Ordinal)
               let name = Path.GetFileName(source)
               select new Pack(name, source, Path.Combine(bakedDirectory, name)),
        ];
    }

    /// <summary>The files below one kind's folder, such as "art", in a stable order.</summary>
    public string[] Files(string kind, string extension)
    {
        var folder = Path.Combine(SourceDirectory, kind);
        return Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder, "*" + extension, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
    }

    /// <summary>The group of atlas pages that a sprite goes on; null for the shared one.</summary>
    public string? PageGroupOf(string sprite) => FolderOf(sprite, OwnPages) is { } own ? $"{Name}.{own.Replace('/', '.')}" : null;

    /// <summary>Whether the manifest says that a sprite never flashes.</summary>
    public bool IsStill(string sprite) => FolderOf(sprite, Stills) is not null;

    /// <summary>The name by which the game asks for a file: its path below its kind's folder, without the extension.</summary>
    public string AssetName(string kind, string file)
    {
        var relative = Path.GetRelativePath(Path.Combine(SourceDirectory, kind), file);
        return Path.ChangeExtension(relative, null).Replace('\\', '/');
    }

    private static string? FolderOf(string sprite, string[] folders) =>
        Array.Find(folders, folder => sprite.StartsWith(folder + "/", StringComparison.Ordinal));

    private string[] ReadFolders(string key) =>
        File.Exists(ManifestFile) && RecipeNode.Load(ManifestFile)[key] is { } folders
            ? [.. folders.Items.Select(item => item.Text)]
            : [];
}
