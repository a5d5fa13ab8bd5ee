namespace Tamber.Utils;

/// <summary>Empties and searches folders. A missing folder counts as empty; any other failure reaches the caller.</summary>
public sealed class FileIOUtils : Component
{
    /// <summary>Deletes everything in a folder, but not the folder.</summary>
    public static void ClearDirectory(string path)
    {
        ClearFileInTopDirectory(path);
        foreach (var folder in Open(path)?.GetDirectories() ?? [])
        {
            folder.Delete(recursive: true);
        }
    }

    public static void ClearFileInTopDirectory(string path)
    {
        foreach (var file in Open(path)?.GetFiles() ?? [])
        {
            file.Delete();
        }
    }

    /// <summary>The first file of exactly that name among those that match the pattern, at any depth.</summary>
    public static FileInfo? FindFileInDirectory(string path, string searchPattern, string fileName) =>
        Open(path)?.EnumerateFiles(searchPattern, SearchOption.AllDirectories).FirstOrDefault(file => file.Name == fileName);

    private static DirectoryInfo? Open(string path) => Directory.Exists(path) ? new DirectoryInfo(path) : null;
}
