using System.Text.Json;

namespace Cinderline.Engine;

/// <summary>Reads stored JSON without ever losing a damaged file.</summary>
internal static class JsonFiles
{
    /// <summary>
    /// The newest version of the file that can be read, or null. Newer ones are set aside, and the first of their faults is reported.
    /// </summary>
    /// <exception cref="IOException">The file could not be read, or a damaged one could not be set aside. It is left where it is.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for a file that this program may not touch.</exception>
    public static T? ReadLastGood<T>(this IStorage storage, string path, Action<Exception>? onUnreadable) where T : class
    {
        while (true)
        {
            // A failed read says nothing about the text, so it is no reason to set the file aside.
            if (storage.Read(path) is not { } text)
            {
                return null;
            }

            try
            {
                return Json.Read<T>(text) ?? throw new JsonException("The file holds nothing but null.");
            }
            catch (JsonException fault)
            {
                storage.SetAside(path);
                onUnreadable?.Invoke(fault);
                onUnreadable = null;
            }
        }
    }

    /// <summary>Whether the fault is one of reaching the file, which may pass, rather than of what it holds.</summary>
    public static bool IsFailedAccess(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
