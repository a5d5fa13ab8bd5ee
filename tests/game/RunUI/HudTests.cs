/*
 * Checks the display over a running game, namely level bar, progress strip, event icons and revive
 * countdown, and the settings popup that is opened from it. Most tests change the run or call the
 * display directly and then compare texts, sprites and slider values. The settings tests follow
 * the pause as well: it must last as long as a popup needs it and end with Resume.
 */
namespace Vo.Tests;

public sealed class HudTests : RunScreens
{
    /// <summary>
    /// Looked up anew at each use, so it also finds the display of a run that a test has begun
    /// again.
    /// </summary>
    private static UIGameplayPopup Hud => (UIGameplayPopup)Popup(PopupName.GamePlay);

    private static List<Sprite?> Icons(params MapEvent[] events) => [.. events.Select(mapEvent => Icon(mapEvent))];

    /// <summary>
    /// Reads only the active icons, in the order in which they stand, so a comparison with Icons
    /// checks the order too.
    /// </summary>
    private static List<Sprite?> ShownIcons() =>
    [
        .. Named(Hud, "Events").Children.Where(icon => icon.SceneObject.IsActive).Select(icon => icon.Require<Image>().Sprite),
    ];

    [Fact]
    public void TheLevelBarFillsBetweenTwoLevelsAndIsFullAtTheLast()
    {
        var levels = ConfigManager.RougelikeLevel.Records;
        var bar = Named(Hud, "LevelBar").FindBelow<Slider>()!;

        // One point past the threshold of level 3 fills one part of the gap to level 4. At the
        // last level there is no next threshold, and the bar is simply full.
        Hud.OnExpChanged(levels[2].Exp + 1);
        Assert.Equal(("3", 1f / (levels[3].Exp - levels[2].Exp)), (TextOf(Hud, "Level"), bar.Value));

        Hud.OnExpChanged(levels[^1].Exp);
        Assert.Equal(1f, bar.Value);
    }

    [Fact]
    public void TheProgressStripFollowsTheTrain()
    {
        Host.Run(4f);

        var share = Train.Transform.Position.Y / StageLength;
        // Makes sure the train has moved, so that a strip stuck at 0% cannot pass.
        Assert.True(share > 0.01f);
        Assert.Equal($"{MathF.Round(share * 100f)}%", TextOf(Hud, "Percent"));
    }

    /// <summary>
    /// Each case names the room entered and the icons that must remain. Entering room 3, for
    /// example, drops the path choice, and in room 6 nothing is left ahead.
    /// </summary>
    [Theory]
    [InlineData(1, MapEvent.PathChoice, MapEvent.NPC, MapEvent.Boss)]
    [InlineData(3, MapEvent.NPC, MapEvent.Boss)]
    [InlineData(4, MapEvent.Boss)]
    [InlineData(6)]
    public void OnlyTheEventsStillAheadHaveIcons(int room, params MapEvent[] expected)
    {
        Hud.TrainProgress.SetupRoom(room);

        Assert.Equal(Icons(expected), ShownIcons());
    }

    /// <summary>
    /// Both cases kill a boss in room 1. If the room ends in a boss, its icon goes: Boss, NPC, Boss
    /// becomes NPC, Boss. If it ends in a path choice, all three icons stay.
    /// </summary>
    [Theory]
    [InlineData(MapEvent.Boss, new[] { MapEvent.NPC, MapEvent.Boss })]
    [InlineData(MapEvent.PathChoice, new[] { MapEvent.PathChoice, MapEvent.NPC, MapEvent.Boss })]
    public void ABeatenBossLeavesTheStripWhileTheOtherEventsStay(MapEvent roomEnd, MapEvent[] afterwards)
    {
        Begin(
            $"""
            2|1|60|None|{roomEnd}|3|false|Gold:10
            2|2|30|NPC|None|0|false|Gold:20
            2|3|30|None|Boss|0|false|Gold:30
            """,
            (nameof(ConfigStageRoomTurn), "2|1|1|BuffaloBoss|1|0|1|0.1|1|1|1||"));
        // The train must outlast the boss and the hero must not kill it early, so that the icons
        // can be read both before and after the kill.
        Train.Unit.Stat.MaxHP = EndlessHealth;
        Run.HeroController.Unit.PauseWeapons(true);

        Await(() => Playing(EnemyId.BuffaloBoss).Count > 0);
        Assert.Equal(Icons(roomEnd, MapEvent.NPC, MapEvent.Boss), ShownIcons());

        Kill(Playing(EnemyId.BuffaloBoss)[0]);
        Await(() => Run.TotalKilled == 1);
        // Still room 1, so the icon went because of the kill and not because a new room was
        // entered.
        Assert.Equal(1, Run.Room);
        Assert.Equal(Icons(afterwards), ShownIcons());

        // The next boss room starts with its boss ahead again.
        Hud.TrainProgress.SetupRoom(3);
        Assert.Equal(Icons(MapEvent.Boss), ShownIcons());
    }

    [Fact]
    public void TheReviveCountdownRunsWhileTheHeroIsDown()
    {
        Assert.Null(Hud.FindBelow<UIHeroRevive>());

        Run.HeroController.Unit.Die(null, null, null);
        Host.Run(1f);
        Assert.Equal("Revive in 4s", TextOf(Hud, "Countdown"));
        Assert.Equal(0.5f, Run.HeroController.FindBelow<Skeleton>()!.Color.A);

        Assert.True(Host.RunUntil(() => Run.HeroController.Unit.IsAlive()));
        Assert.Null(Hud.FindBelow<UIHeroRevive>());
    }

    [Fact]
    public void TheFirstStageHasNoSettingsButton()
    {
        // Set before Begin, since the stage is chosen while the run loads.
        Application.RequestedStage = 1;
        Begin(OneRoom);
        Settle();

        Assert.Empty(Hud.FindAllBelow<Button>());
    }

    [Fact]
    public void OneButtonSwitchesEffectsAndMusicTogetherFollowingTheEffects()
    {
        var audio = AudioManager.Required;
        // Mutes only the effects, so that effects and music start out different. The button must
        // show the state of the effects and set both to the same value.
        audio.MuteSfx();
        Press(Hud, "Settings");
        var settings = Popup(PopupName.BattleSetting);

        Press(settings, "SoundOff");
        Assert.Equal((false, false), (audio.IsMuteSfx, audio.IsMuteMusic));
        Press(settings, "SoundOn");
        Assert.Equal((true, true), (audio.IsMuteSfx, audio.IsMuteMusic));

        Assert.True(IsPaused);
        Press(settings, "Resume");
        Assert.False(IsPaused);
    }

    [Fact]
    public void QuittingAsksFirstAndCountsAsALoss()
    {
        Press(Hud, "Settings");
        var settings = Popup(PopupName.BattleSetting);

        Press(settings, "Home");
        Press(UIManager.GetTopVisiblePopup()!, "Deny");
        // Denying leads back to the settings with the run still paused and not lost.
        Assert.True(IsPaused && !Run.IsEndGame);

        Press(settings, "Home");
        Press(UIManager.GetTopVisiblePopup()!, "Accept");
        Assert.True(Host.RunUntil(() => IsVisible(PopupName.BattleLose)));
        // The settings and the question must both be gone, leaving the loss popup alone on screen.
        Assert.Equal(1, UIManager.GetVisiblePopupCount());
        Assert.True(IsPaused);
    }

    /// <summary>Resume pressed before the question appears takes it away; once it is up, it covers Resume.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AQuitQuestionIsOnScreenOnlyWhileTheRunIsPaused(int framesBetween, bool isAsked)
    {
        Press(Hud, "Settings");
        var settings = Popup(PopupName.BattleSetting);

        Host.Click(Named(settings, "Home"));
        Host.Step(framesBetween);
        Host.Click(Named(settings, "Resume"));
        Settle();

        var box = UIManager.GetVisiblePopup("MessageBox");
        // Pause, question and settings popup have to agree: either all three are there or none is.
        Assert.Equal((isAsked, isAsked), (IsPaused, box is not null));
        Assert.Equal(isAsked, IsVisible(PopupName.BattleSetting));
    }
}
