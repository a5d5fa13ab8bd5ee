/*
 * Opens the event popups of a run and checks which of them pause play, which refuse to be
 * dismissed, and that hasty clicking gives one result. Each test opens its popup through Show,
 * picks a card or waits, and then looks at the pause, the popup's visibility and what the run
 * received.
 */
namespace Vo.Tests;

public sealed class EventPopupTests : RunScreens
{
    [Fact]
    public void TheSurvivorOfferWaitsForAPickAndAddsOneCompanion()
    {
        var popup = Show(PopupName.SurvivorEvent);
        TryToDismiss(popup);
        Assert.True(IsPaused && IsVisible(PopupName.SurvivorEvent));
        Assert.Single(popup.FindAllBelow<UISurvivorEventItem>());

        Hammer(popup, "Card1");

        Assert.Single(Run.TrainController.AllSurvivors);
        Assert.False(IsPaused || IsVisible(PopupName.SurvivorEvent));
    }

    [Fact]
    public void TheBranchChoiceLetsPlayGoOnAndReportsOneBranch()
    {
        var room = Run.Map.CurrentRoom;
        // Lists the same child twice, so that the room has two branches to choose between.
        room.Childs.Add(room.Childs[0]);
        List<(int, ConfigPathChoiceRecord)> choices = [];
        var popup = Show(
            PopupName.TrainChoicePath,
            new UITrainChoicePath.Param { Room = room, OnChoice = (index, chest) => choices.Add((index, chest)) });
        TryToDismiss(popup);
        Assert.True(!IsPaused && IsVisible(PopupName.TrainChoicePath));
        var rightChest = Named(popup, "Right").Require<UITrainChoicePathItem>().Record;

        Hammer(popup, "Right", "Left");

        // Right was clicked first and has index 1. The click on Left that follows must not report
        // a second choice.
        Assert.Equal([(1, rightChest)], choices);
        Assert.False(IsVisible(PopupName.TrainChoicePath));
    }

    [Fact]
    public void TheTraderHoldsPlayUntilAPick()
    {
        var popup = Show(PopupName.NPCEventChoice);
        Assert.True(IsPaused);

        Press(popup, "Card2");

        Assert.False(IsPaused || IsVisible(PopupName.NPCEventChoice));
    }

    [Fact]
    public void TheBossWarningSlidesInToTheSamePlaceEachTimeAndLeavesByItself()
    {
        // Play is held throughout, so the warning has to run its time and leave while the run
        // stands still.
        RunPause.Hold(Run);
        List<Vector2> places = [];
        foreach (var boss in new[] { EnemyId.BuffaloBoss, EnemyId.SpiderBoss })
        {
            var popup = Show(PopupName.BossWarning, new UIBossWarningPopup.Param { BossId = boss });
            var portrait = Named(popup, "Portrait");
            var stripes = (RectTransform)Named(popup, "TopStripes");
            // The place is noted for both bosses and compared at the end. A second slide that did
            // not start over from the same state would end elsewhere.
            places.Add(Host.PointOf(portrait));
            Assert.Equal(VoResourceManager.Required.GetGameplayIcon(boss.ToString()), portrait.Require<Image>().Sprite);
            Assert.InRange(stripes.AnchoredPosition.X, -400f, -300f);
            // The warning must not take input away from the joystick below it.
            Assert.True(Host.CanReach(Scenes.Find<Joystick>()));

            Host.Run(3.2f);
            Assert.True(IsVisible(PopupName.BossWarning));
            Settle();
            Assert.False(IsVisible(PopupName.BossWarning));
        }

        Assert.Equal(places[0], places[1]);
        Assert.InRange(places[0].X, 0f, Screen.Size.X);
    }

    /// <summary>
    /// Tries a click in the corner of the screen, the back action and the close action, then lets
    /// any closing finish. The caller checks that the popup is still there.
    /// </summary>
    private void TryToDismiss(UIPopup popup)
    {
        Host.Click(Vector2.One);
        popup.OnBackClick();
        popup.OnCloseClick();
        Settle();
    }
}
