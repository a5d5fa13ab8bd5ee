using System.Security.Cryptography;
using System.Text;

namespace Cinderline.Bake;

/// <summary>Remembers which sources, and which build of the bake, an output was made from.</summary>
internal sealed class Stamp
{
    private readonly string _path;
    private readonly string _fingerprint;

    public Stamp(string path, IEnumerable<string> sources)
    {
        var description = new StringBuilder().Append(typeof(Stamp).Module.ModuleVersionId);
        foreach (var source in sources)
        {
            var file = new FileInfo(source);
            description.Append($"\n{source}\t{file.Length}\t{file.LastWriteTimeUtc.Ticks}");
        }

        _path = path;
        _fingerprint = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(description.ToString())));
    }

    public bool IsCurrent => File.Exists(_path) && File.ReadAllText(_path) == _fingerprint;

    /// <summary>Call this last: a bake that was interrupted before it starts over.</summary>
    public void Save()
    {
        File.WriteAllText(_path, _fingerprint);
    }
}
