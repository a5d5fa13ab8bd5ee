namespace Cinderline.Bake;

/// <summary>One folder of content, and the folder that receives what is baked from it.</summary>
internal sealed record Pack(string Name, string SourceDirectory, string BakedDirectory)
{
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

    /// <summary>The name by which the game asks for a file: its path below its kind's folder, without the extension.</summary>
    public string AssetName(string kind, string file)
    {
        var relative = Path.GetRelativePath(Path.Combine(SourceDirectory, kind), file);
        return Path.ChangeExtension(relative, null).Replace('\\', '/');
    }
}
