/*
 * Keeps each text in a file under one folder. Paths pass through Locate, which throws for one that
 * would leave the folder. Write fills a .tmp file beside the goal and swaps it in, keeping the old
 * text as .previous, which SetAside can put back.
 */
using System.Text;

namespace Cinderline.Engine;

/// <summary>Storage in a folder on disk, where a kill or a power cut at any moment leaves each file whole.</summary>
public sealed class FileStorage(string directory) : IStorage
{
    public string Folder { get; } = Path.GetFullPath(directory);

    public bool Exists(string path) => File.Exists(Locate(path));

    public string? Read(string path)
    {
        string file = Locate(path);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    public void Write(string path, string text)
    {
        string file = Locate(path);
        string unfinished = StoragePath.Unfinished(file);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using (var stream = new FileStream(unfinished, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            // The bytes must be on disk before the swap, or a power cut could leave the real name
            // on a partial file.
            stream.Flush(flushToDisk: true);
        }

        // File.Replace needs an existing destination, so a first write moves instead.
        if (File.Exists(file))
        {
            File.Replace(unfinished, file, StoragePath.Previous(file));
        }
        else
        {
            File.Move(unfinished, file);
        }
    }

    public void SetAside(string path)
    {
        string file = Locate(path);
        if (!File.Exists(file))
        {
            return;
        }

        string previous = StoragePath.Previous(file);
        string aside = StoragePath.Aside(file, Path.Exists);
        if (File.Exists(previous))
        {
            // This uses up .previous, so a second SetAside leaves no file.
            File.Replace(previous, file, aside);
        }
        else
        {
            File.Move(file, aside);
        }
    }

    private string Locate(string path) => Path.Combine(Folder, StoragePath.Checked(path));
}
