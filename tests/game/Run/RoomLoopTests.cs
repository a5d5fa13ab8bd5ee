/*
 * Follows a run from room to room: the train's travel, the wait for kills, the choice of a branch,
 * winning and losing, and what changes as a room starts. Begin lays out the rooms from table rows,
 * and Await lets the game run until a condition holds, so most tests act at a known room and then
 * look at the result. The map, the train and the popups belong to the run in progress, so they are
 * looked up after Begin.
 */
namespace Vo.Tests;

public sealed class RoomLoopTests : ShortRun
{
    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void TheTrainCrossesEveryRoomAtItsSpeedAndWins(int framesPerSecond)
    {
        // Set before the run starts, so that the whole journey is made at this frame rate. Both
        // rates must give the same travel time.
        Host.FrameSeconds = 1f / framesPerSecond;
        Begin(TwoRooms);

        Await(() => Run.IsEndGame);

        var speed = ConfigManager.TrainUnit.GetById(UnitId.Train)!.Speed * TD.Define.GlobalSpeedScale;
        Assert.Equal(Train.Path.TotalLength / speed, Time.Now, tolerance: 1f);
        Assert.Equal(48f, Train.Transform.Position.Y, tolerance: 0.01f);
        // The count has moved one past the second room by the time of the win, where a loss in
        // room 2 reports 2.
        Assert.Equal(3, Assert.IsType<UIWinPopup.Param>(AwaitPopup(PopupName.BattleWin).Parameter).RoomNum);
        Assert.True(IsPaused);
        Assert.NotNull(Scenes.Find<LastStation>());
    }

    [Fact]
    public void ARoomWaitsForItsKillsAndClosesOnceHoweverManyFollow()
    {
        Begin("1|1|24|None|PathChoice|4|false|\n1|2|24|None|None|0|false|\n1|3|24|None|None|0|false|", EndlessWait);
        var cleared = 0;
        Run.OnClearAllEnemyInRoom += () => cleared++;
        var branches = Run.Map.CurrentRoom.Childs;
        Assert.Equal([-4f, 4f], branches.Select(room => room.Line.TurnX));

        // The train has come to the end of its 24 units of rail, yet no branch is offered while
        // the kills are missing.
        Await(() => Train.Transform.Position.Y >= 23.99f);
        Host.Run(1f);
        Assert.Null(Visible(PopupName.TrainChoicePath));

        // Reported twice without an enemy, since the count is what matters here. The second must
        // not clear the room again.
        Run.OnEnemyKilled(null!);
        Run.OnEnemyKilled(null!);
        Host.Click(AwaitPopup(PopupName.TrainChoicePath).FindAllBelow<UITrainChoicePathItem>()[1]);
        Await(() => Run.Room > 1);
        Host.Run(6f);

        // Two clears for two rooms, one each, in spite of the extra kill.
        Assert.Equal((2, 2), (Run.Room, cleared));
        Assert.Same(branches[1], Run.Map.CurrentRoom);
        Assert.Equal(4f, Train.Transform.Position.X, tolerance: 0.5f);
        Assert.Single(TDObjectManager.Required.GetUnitsByUnitGroup(nameof(UnitGroupId.Obstacle)));
    }

    [Fact]
    public void TheMusicPlaysUntilTheRunIsWonOverTheHudAndEachRoomLeftBehindChimes()
    {
        Begin(TwoRooms);
        var music = Assert.Single(Host.Sound.Played, sound => sound.Name == "bg_run");
        Assert.Equal([UIManager.Required.UICamera], Scenes.Find<CameraFollow>()!.Camera!.Stack);

        Await(() => Run.Room == 2);
        Assert.Equal((1, false), (Host.Sound.TimesPlayed("sfx_room_clear"), music.IsStopped));

        Await(() => Run.IsEndGame);
        // Still one chime: the last room is won, not left behind.
        Assert.Equal((1, true), (Host.Sound.TimesPlayed("sfx_room_clear"), music.IsStopped));
    }

    [Fact]
    public void ATrainLostWhileTheBranchesAreOfferedGoesDownOnNeither()
    {
        // The second room has a Melee turn, so an enemy would give away a train that went on after
        // all.
        Begin("1|1|24|None|PathChoice|4|false|\n1|2|24|None|None|0|false|", (nameof(ConfigStageRoomTurn), "1|2|1|Melee|3|0|0|0.2|1|1|1||"));
        var choice = AwaitPopup(PopupName.TrainChoicePath);

        Hurt(Train.Unit, EndlessHealth);
        // The loss has to take effect before the branch is clicked, as the click is what must do
        // nothing.
        Host.Step(2);
        Host.Click(choice.FindAllBelow<UITrainChoicePathItem>()[1]);
        Host.Run(2f);

        Assert.Equal(1, Run.Room);
        Assert.Empty(Playing(EnemyId.Melee));
        AwaitPopup(PopupName.BattleLose);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALostTrainBlowsUpTailFirstBeforeTheResultShows(bool isQuit)
    {
        Begin(TwoRooms);
        Take(RogueliteItemId.CarCannonEquip);
        Await(() => Run.Room == 2);
        // Taken just as room 2 starts, so this car is still sliding up to the train when the run
        // is lost, while the cannon has had a room's time to couple.
        Take(RogueliteItemId.CarTeslaEquip);
        var (coupled, sliding) = (Train.AllCars[0].SceneObject, Train.AllCars[1].SceneObject);

        if (isQuit)
        {
            Run.EndGame(isWin: false);
        }
        else
        {
            Hurt(Train.Unit, 1e9);
        }

        // The run is already lost, so a win reported now must change nothing.
        Run.EndGame(isWin: true);
        // The tail goes at once and the car ahead of it still stands, so the blasts follow one
        // another and the result has to wait.
        Assert.Equal((true, false), (coupled.IsActive, sliding.IsActive));
        Assert.Null(Visible(PopupName.BattleLose));

        var result = Assert.IsType<UILosePopup.Param>(AwaitPopup(PopupName.BattleLose).Parameter);
        // Lost in the second room with one behind it.
        Assert.Equal((2, 1), (result.RoomNum, result.RoomPassed));
        Assert.Null(Visible(PopupName.BattleWin));
        Assert.Empty(TDObjectManager.Required.GetUnitsByUnitGroup(nameof(UnitGroupId.Train)));
    }

    [Fact]
    public void NightFollowsTheRoomsAndSceneryLeftBehindSleeps()
    {
        Begin(OneRoom + "\n1|2|24|None|None|0|true|\n1|3|24|None|None|0|false|");
        var firstScenery = Scenes.FindObject("Scenery 1")!;
        Assert.Empty(Scenes.FindAll<Light>());

        Await(() => Run.Room == 2);
        // Gives the night lights a moment to appear once the room has changed.
        Host.Step(2);
        Assert.NotNull(Scenes.Find<GlobalLight>());
        Assert.All(Scenes.FindAll<LightItem>(includeInactive: true), lamp => Assert.True(lamp.SceneObject.IsActive));
        // Scenery one room back is still awake; it sleeps when the train is two rooms on.
        Assert.True(firstScenery.IsActive);

        Await(() => Run.Room == 3);
        Assert.Empty(Scenes.FindAll<Light>());
        Assert.False(firstScenery.IsActive);
    }

    [Fact]
    public void SpaceOffersScriptedPerksOnlyWhereThereAreSome()
    {
        Begin(OneRoom);
        PressSpace();
        Assert.False(IsPaused);

        Scenes.LoadNow("scene_capture");
        Application.RequestedStage = 1;
        Host.Step(2);
        Assert.Equal(2, Train.AllCars.Count);
        Assert.False(IsPaused);
        PressSpace();
        Assert.True(IsPaused);
        Assert.NotNull(Visible(PopupName.RogueliteChoiceCPI));
    }

    /// <summary>
    /// Holds the key for two frames, then lets it go so that a later press counts as new. The half
    /// second leaves time for a popup to show.
    /// </summary>
    private void PressSpace()
    {
        Host.Input.Press(Key.Space);
        Host.Step(2);
        Host.Input.Release(Key.Space);
        Host.Run(0.5f);
    }

    [Fact]
    public void TheProgressStripDropsTheEventsThatTheTrainHasPassedAsEachRoomStarts()
    {
        Begin("1|1|24|None|Boss|0|false|\n1|2|24|None|None|0|false|\n1|3|24|NPC|None|0|false|");
        var events = UIManager.GetVisiblePopup(nameof(PopupName.GamePlay))!.FindAllBelow<Transform>().First(part => part.SceneObject.Name == "Events");
        // Reads the strip afresh at each call and skips icons that are switched off, so it gives
        // what the player sees, in order.
        List<Sprite?> Shown() => [.. events.Children.Where(icon => icon.SceneObject.IsActive).Select(icon => icon.Require<Image>().Sprite)];
        var icons = VoResourceManager.Required;

        Assert.Equal([icons.GetCommonIcon(nameof(MapEvent.Boss)), icons.GetCommonIcon(nameof(MapEvent.NPC))], Shown());
        // Room 1 held the boss, so its icon goes as room 2 starts, while the survivor of room 3 is
        // still ahead.
        Await(() => Run.Room == 2);
        Assert.Equal([icons.GetCommonIcon(nameof(MapEvent.NPC))], Shown());
    }
}
