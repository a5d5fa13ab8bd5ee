namespace Cinderline.Engine;

/// <summary>
/// Small settings by key, such as the mute flags. Changes outlive the application once <see cref="Save"/> is called.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, int>? _values;

    /// <summary>Set when the file could not be read, which is then never written over.</summary>
    private static bool _isHeld;

    static Preferences() => Statics.ResetWith(() => (_values, _isHeld) = (null, false));

    private static Dictionary<string, int> Values => _values ??= Load();

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Values[key] = value;

    /// <summary>A failure is logged, and the settings still hold until the application ends.</summary>
    public static void Save()
    {
        if (_isHeld)
        {
            Log.Error("The preferences could not be saved: the file that holds them could not be read, and is kept as it is.");
            return;
        }

        try
        {
            Application.Host.Storage.Write(FileName, Json.Write(Values));
        }
        catch (Exception fault) when (JsonFiles.IsFailedAccess(fault))
        {
            Log.Error($"The preferences could not be saved: {fault.Message}");
        }
    }

    private static Dictionary<string, int> Load()
    {
        try
        {
            return Application.Host.Storage.ReadLastGood<Dictionary<string, int>>(FileName, Report) ?? [];
        }
        catch (Exception fault) when (JsonFiles.IsFailedAccess(fault))
        {
            _isHeld = true;
            Log.Error($"The preferences could not be read: {fault.Message}");
            return [];
        }
    }

    private static void Report(Exception fault) => Log.Error($"The preferences could not be read and were set aside: {fault.Message}");
}
