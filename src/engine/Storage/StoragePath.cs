using System.Buffers;

namespace Cinderline.Engine;

/// <summary>The naming rules that every <see cref="IStorage"/> shares.</summary>
public static class StoragePath
{
    private static readonly SearchValues<char> Forbidden = SearchValues.Create("\\:*?\"<>|\0");

    /// <summary>Gives the path back if it names a file inside the data folder on every operating system.</summary>
    public static string Checked(string path)
    {
        bool leavesFolder = path.Split('/').Any(step => step.Trim(' ', '.').Length == 0);
        if (leavesFolder || path.AsSpan().ContainsAny(Forbidden))
        {
            throw new ArgumentException($"'{path}' is not a file inside the data folder.", nameof(path));
        }

        return path;
    }

    internal static string Previous(string path) => path + ".previous";

    internal static string Unfinished(string path) => path + ".tmp";

    /// <summary>The first name for a set-aside copy of the file that is not taken.</summary>
    internal static string Aside(string path, Func<string, bool> isTaken)
    {
        for (int number = 1; ; number++)
        {
            string name = $"{path}.unreadable-{number}";
            if (!isTaken(name))
            {
                return name;
            }
        }
    }
}
