namespace Cinderline.Engine;

/// <summary>Storage that lives as long as this object; hand it to a second application to see what survives a restart.</summary>
public sealed class MemoryStorage : IStorage
{
    private readonly Dictionary<string, string> _files = [];

    /// <summary>A temporary folder, made when it is first asked for.</summary>
    public string Folder => field ??= Directory.CreateTempSubdirectory("cinderline-").FullName;

    /// <summary>Every file's text by its path, previous and set-aside ones included.</summary>
    public IReadOnlyDictionary<string, string> Files => _files;

    public bool Exists(string path) => _files.ContainsKey(StoragePath.Checked(path));

    public string? Read(string path) => _files.GetValueOrDefault(StoragePath.Checked(path));

    public void Write(string path, string text)
    {
        Move(StoragePath.Checked(path), StoragePath.Previous(path));
        _files[path] = text;
    }

    public void SetAside(string path)
    {
        if (Exists(path))
        {
            Move(path, StoragePath.Aside(path, _files.ContainsKey));
            Move(StoragePath.Previous(path), path);
        }
    }

    private void Move(string from, string to)
    {
        if (_files.Remove(from, out string? text))
        {
            _files[to] = text;
        }
    }
}
