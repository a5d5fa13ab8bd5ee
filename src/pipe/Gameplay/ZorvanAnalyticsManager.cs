/*
 * Passes each of the mode's events straight on to Analytics, without state or checks, so the order
 * and number of reports rest with the callers.
 */
namespace Zorvan;

/// <summary>The events that the mode reports.</summary>
public static class ZorvanAnalyticsManager
{
    public static void MainMenuLoaded() => Analytics.MainMenuLoaded();

    public static void GameplayStarted() => Analytics.GameplayStarted();

    public static void LevelStarted(int level) => Analytics.LevelStarted(level);

    /// <summary>
    /// Sends the same text for each loss.
    /// </summary>
    public static void LevelFailed() => Analytics.LevelFailed("LevelFailed");

    public static void LevelCompleted() => Analytics.LevelCompleted();

    public static void TutorialStepStarted(int step) => Analytics.TutorialStepStarted(step);

    public static void TutorialStepCompleted() => Analytics.TutorialStepCompleted();
}
