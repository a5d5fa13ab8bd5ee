using Orvel.UI;
using Vo;

namespace Cinderline.Devkit;

/// <summary>Plays the open run at a human's pace: it looks a few times a second, then steers or answers a popup.</summary>
internal sealed class RunPlayer(HeadlessHost host)
{
    private const float SecondsBetweenLooks = 0.15f;
    private const float PatienceSeconds = 180f;

    private readonly GameplayManager _run = GameplayManager.Required;
    private readonly Hands _hands = new(host);
    private readonly HeroPilot _pilot = new(GameplayManager.Required);
    private readonly Watchdog<(int Room, int Kills, int Distance)> _watchdog = new(PatienceSeconds);

    public (int Room, int Kills, int Distance) Progress =>
        (_run.Room, _run.TotalKilled, (int)_run.TrainController.TrainRunning.DistanceTravelled);

    private static PlayResult? ShownResult =>
        UIManager.GetVisiblePopup(nameof(PopupName.BattleWin)) is not null ? PlayResult.Win
        : UIManager.GetVisiblePopup(nameof(PopupName.BattleLose)) is not null ? PlayResult.Lose
        : null;

    /// <summary>Plays until the result is on screen, and leaves it there.</summary>
    public PlayResult PlayToResult()
    {
        PlayUntil(() => false);
        return ShownResult ?? PlayResult.Stuck;
    }

    /// <summary>Plays until the condition holds, and says whether it came to that before the run ended or stalled.</summary>
    public bool PlayUntil(Func<bool> condition)
    {
        while (!condition() && ShownResult is null && !HasStalled())
        {
            AnswerPopup();
            _hands.Steer(_pilot.ChooseDirection());
            host.Run(SecondsBetweenLooks);
        }

        _hands.Steer(Vector2.Zero);
        return condition();
    }

    private static bool WantsAnswer(UIPopup? popup) =>
        popup is { VisibilityState: VisibilityState.Shown } and not (UIGameplayPopup or UIResultPopup);

    private bool HasStalled() => _watchdog.HasStalled(Progress);

    // Popups can overlap, so this goes by what is within reach and not by what opened last.
    private void AnswerPopup()
    {
        if (UIManager.GetTopVisiblePopup() is null or UIGameplayPopup)
        {
            return;
        }

        var buttons = _hands.ButtonsWithin(UIManager.Required).Where(button => WantsAnswer(button.FindAbove<UIPopup>()));
        _hands.TryClick(buttons.MaxBy(button => Appraisal.Of(button, _run.RogueliteSystem)));
    }
}
