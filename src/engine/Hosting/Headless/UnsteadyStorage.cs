namespace Cinderline.Engine;

/// <summary>
/// Storage over another whose reads and moves of chosen files fail, as those of a file that another program holds locked, or of a
/// failing disk, do.
/// </summary>
public sealed class UnsteadyStorage(IStorage inner) : IStorage
{
    private readonly Dictionary<string, int> _readsToFail = [];
    private readonly HashSet<string> _stuck = [];

    public string Folder => inner.Folder;

    /// <summary>The next reads of the file fail, as many as given; by default every one.</summary>
    public void FailReads(string path, int times = int.MaxValue) => _readsToFail[path] = times;

    /// <summary>The file can no longer be moved or set aside.</summary>
    public void Stick(string path) => _stuck.Add(path);

    /// <summary>Every file works again.</summary>
    public void Heal()
    {
        _readsToFail.Clear();
        _stuck.Clear();
    }

    public bool Exists(string path) => inner.Exists(path);

    public string? Read(string path)
    {
        if (_readsToFail.TryGetValue(path, out var left) && left > 0 && inner.Exists(path))
        {
            _readsToFail[path] = left - 1;
            throw new IOException($"The process cannot access the file '{path}' because it is being used by another process.");
        }

        return inner.Read(path);
    }

    public void Write(string path, string text) => inner.Write(path, text);

    public void SetAside(string path)
    {
        if (_stuck.Contains(path))
        {
            throw new IOException($"Access to the path '{path}' is denied.");
        }

        inner.SetAside(path);
    }
}
