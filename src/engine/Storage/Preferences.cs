namespace Cinderline.Engine;

/// <summary>
/// Small settings by key, such as the mute flags. Changes outlive the application once <see cref="Save"/> is called.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, int>? _values;

    static Preferences() => Statics.ResetWith(() => _values = null);

    private static Dictionary<string, int> Values =>
        _values ??= Application.Host.Storage.ReadLastGood<Dictionary<string, int>>(FileName, Report) ?? [];

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Values[key] = value;

    /// <summary>A failure is logged, and the settings still hold until the application ends.</summary>
    public static void Save()
    {
        try
        {
            Application.Host.Storage.Write(FileName, Json.Write(Values));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {fault.Message}");
        }
    }

    private static void Report(Exception fault) => Log.Error($"The preferences could not be read and were set aside: {fault.Message}");
}
