/*
 * Appends each milestone, with its UTC time, to a list and writes the whole list back to storage
 * as JSON. The public methods all go through Record, and each passes its own name as the event's
 * name. The list is read from storage on first use, then held in memory until a statics reset
 * drops it.
 */
using System.Globalization;

namespace Cinderline.Engine;

/// <summary>Keeps the latest milestones of play in the player's data folder. Nothing is sent anywhere.</summary>
public static class Analytics
{
    public const string FileName = "analytics.json";

    private const int MostEventsKept = 200;

    private static List<AnalyticsEvent>? _events;

    static Analytics() => Statics.ResetWith(() => _events = null);

    /// <summary>The kept events, oldest first. Each is named after the method that recorded it.</summary>
    public static IReadOnlyList<AnalyticsEvent> Events => Kept;

    private static List<AnalyticsEvent> Kept =>
        _events ??= Application.Host.Storage.ReadLastGood<List<AnalyticsEvent>>(FileName, onUnreadable: null) ?? [];

    public static void MainMenuLoaded() => Record(nameof(MainMenuLoaded));

    public static void GameplayStarted() => Record(nameof(GameplayStarted));

    public static void LevelStarted(int level) => Record(nameof(LevelStarted), level.ToString(CultureInfo.InvariantCulture));

    public static void LevelCompleted() => Record(nameof(LevelCompleted));

    public static void LevelFailed(string reason) => Record(nameof(LevelFailed), reason);

    public static void TutorialStepStarted(int step) =>
        Record(nameof(TutorialStepStarted), step.ToString(CultureInfo.InvariantCulture));

    public static void TutorialStepCompleted() => Record(nameof(TutorialStepCompleted));

    private static void Record(string name, string? detail = null)
    {
        try
        {
            Kept.Add(new AnalyticsEvent(Application.Host.Clock.UtcNow, name, detail));
            // Drops the oldest from the front: 201 events lose one, while 200 or fewer give a
            // count of zero and lose none.
            Kept.RemoveRange(0, Math.Max(0, Kept.Count - MostEventsKept));
            Application.Host.Storage.Write(FileName, Json.Write(Kept));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // When it is the write that fails, the event is already in the list, so the next write
            // that succeeds stores it too.
            Log.Warning($"The event {name} could not be kept: {fault.Message}");
        }
    }
}
