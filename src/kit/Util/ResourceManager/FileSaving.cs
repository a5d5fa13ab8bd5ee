using System.Text;

namespace Tamber.ResourceManager;

/// <summary>Writes and reads whole text files.</summary>
public static class FileSaving
{
    /// <summary>Replaces the file with the text, as UTF-16 with a byte-order mark.</summary>
    public static void Save(string path, string txt) => File.WriteAllText(path, txt, Encoding.Unicode);

    /// <summary>The file's text, or null when there is no such file. Without a byte-order mark it is taken for UTF-8.</summary>
    public static string? Load(string path) => File.Exists(path) ? File.ReadAllText(path) : null;
}
