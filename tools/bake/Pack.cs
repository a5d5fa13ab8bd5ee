using Cinderline.Bake.Sounds;

namespace Cinderline.Bake;

/// <summary>One folder of content, and the folder that receives what is baked from it.</summary>
internal sealed record Pack(string Name, string SourceDirectory, string BakedDirectory)
{
    public string ManifestFile => Path.Combine(SourceDirectory, "pack.yaml");

    /// <summary>The folders of art that the manifest keeps off the shared atlas page.</summary>
    private string[] OwnPages => field ??= File.Exists(ManifestFile) && RecipeNode.Load(ManifestFile)["ownPages"] is { } folders
        ? [.. folders.Items.Select(folder => folder.Text)]
        : [];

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
    public string? PageGroupOf(string sprite) =>
        Array.Find(OwnPages, folder => sprite.StartsWith(folder + "/", StringComparison.Ordinal)) is { } own
            ? $"{Name}.{own.Replace('/', '.')}"
            : null;

    /// <summary>The name by which the game asks for a file: its path below its kind's folder, without the extension.</summary>
    public string AssetName(string kind, string file)
    {
        var relative = Path.GetRelativePath(Path.Combine(SourceDirectory, kind), file);
        return Path.ChangeExtension(relative, null).Replace('\\', '/');
    }
}
