using System.Globalization;

/// <summary>The small operations that every layer calls. This file holds those for set-up and diagnostics.</summary>
public static partial class WyUtils
{
    private const int LowMemoryMegabytes = 1500;
    private const int ProgressMilliseconds = 100;
    private const string AssertFormat =
        "<b><color=#0080ff>[{3}]</color></b> <i><color=#ffff00>{0}</color></i>: <b><color={1}>{2}</color></b>";

    static WyUtils() => Statics.ResetWith(() => rand = null);

    /// <summary>Makes numbers and dates read and show alike on every computer.</summary>
    public static void InitSystemCulture()
    {
        try
        {
            var culture = CultureInfo.CreateSpecificCulture("en-US");
            culture.NumberFormat.NumberDecimalSeparator = ".";
            culture.DateTimeFormat.LongDatePattern = "MM/dd/yyyy HH:mm:ss";
            culture.DateTimeFormat.ShortDatePattern = "MM/dd/yyyy";
            CultureInfo.CurrentCulture = culture;
        }
        catch (CultureNotFoundException)
        {
            // A system without culture data runs in the invariant culture, which writes numbers the same way.
        }
    }

    public static bool IsLowPerformanceDevice() => Application.Host.Device.MemoryMegabytes < LowMemoryMegabytes;

    /// <summary>The version as one rising number: 1.2.3 gives 10203.</summary>
    public static int GetBuildNumber() =>
        Application.Version.Major * 10_000 + Application.Version.Minor * 100 + Application.Version.Build;

    /// <summary>Logs whether the expression held.</summary>
    public static void Assert(bool expression, string msgLabel = "", object? c = null) => Log.Info(string.Format(
        AssertFormat, msgLabel, expression ? "#00ff00" : "#ff5655", expression ? "OK" : "FAILED", c?.GetType().Name ?? "ASSERT"));

    /// <summary>Does nothing.</summary>
    public static void AssertEquals(object? obj, object? other, string msgLabel = "", object? c = null)
    {
    }

    /// <summary>Does nothing.</summary>
    public static void AssertNotEquals(object? obj, object? other, string msgLabel = "", object? c = null)
    {
    }

    /// <summary>Waits for all the tasks, and reports ten times a second while any is pending.</summary>
    public static async Task WhenAllEx(ICollection<Task> tasks, Action<ICollection<Task>> reportProgressAction)
    {
        var all = Task.WhenAll(tasks);
        while (!all.IsCompleted)
        {
            await Task.WhenAny(all, Wait.Milliseconds(ProgressMilliseconds).AsTask());
            if (!all.IsCompleted)
            {
                reportProgressAction(tasks);
            }
        }

        await all;
    }
}
