using System.Text.Json;

namespace Cinderline.Engine;

/// <summary>Reads stored JSON without ever losing a damaged file.</summary>
internal static class JsonFiles
{
    /// <summary>
    /// The newest version of the file that can be read, or null. Newer ones are set aside, and the first of their faults is reported.
    /// </summary>
    public static T? ReadLastGood<T>(this IStorage storage, string path, Action<Exception>? onUnreadable) where T : class
    {
        while (true)
        {
            try
            {
                return storage.Read(path) is { } text
                    ? Json.Read<T>(text) ?? throw new JsonException("The file holds nothing but null.")
                    : null;
            }
            catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
            {
                storage.SetAside(path);
                onUnreadable?.Invoke(fault);
                onUnreadable = null;
            }
        }
    }
}
