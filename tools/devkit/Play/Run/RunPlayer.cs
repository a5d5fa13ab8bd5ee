using Orvel.UI;
using Vo;

namespace Cinderline.Devkit;

/// <summary>Plays the open run at a human's pace: it looks a few times a second, then steers or answers a popup.</summary>
internal sealed class RunPlayer(HeadlessHost host, PilotKind pilot = PilotKind.Expert)
{
    private const float SecondsBetweenLooks = 0.15f;
    private const float PatienceSeconds = 180f;

    private readonly GameplayManager _run = GameplayManager.Required;
    private readonly Hands _hands = new(host);
    private readonly IPilot _pilot = Pilots.For(pilot, GameplayManager.Required);
    private readonly double _startedAt = Time.UnscaledNow;
    private readonly float _railLength =
        ConfigManager.StageRoom.GetRoomsInStage(GameplayManager.Required.Stage)?.Sum(room => room.LineLength) ?? 0f;
    private readonly Watchdog<(int Room, int Kills, int Distance)> _watchdog = new(PatienceSeconds);

    public (int Room, int Kills, int Distance) Progress =>
        (_run.Room, _run.TotalKilled, (int)_run.TrainController.TrainRunning.DistanceTravelled);

    /// <summary>Seconds from the start of the run to the locomotive's death, popups included; null while it stands.</summary>
    public double? DiedAt { get; private set; }

    /// <summary>The share of the stage's rail that the train has covered, in percent, as the run's progress strip shows it.</summary>
    public int Rail { get; private set; }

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
            LookAtTrain();
        }

        _hands.Steer(Vector2.Zero);
        return condition();
    }

    private static bool WantsAnswer(UIPopup? popup) =>
        popup is { VisibilityState: VisibilityState.Shown } and not (UIGameplayPopup or UIResultPopup);

    private void LookAtTrain()
    {
        var locomotive = _run.TrainController.Unit;
        if (DiedAt is not null)
        {
            return;
        }

        // The blow-up returns the locomotive to its pool, so where it stood is taken while it still stands.
        if (!locomotive.IsInPlay)
        {
            DiedAt = Math.Round(Time.UnscaledNow - _startedAt, 1);
            return;
        }

        Rail = _railLength > 0f ? (int)MathF.Round(locomotive.GetPosition().Y / _railLength * 100f) : 0;
    }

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
