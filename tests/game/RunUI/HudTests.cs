namespace Vo.Tests;

public sealed class HudTests : RunScreens
{
    private static UIGameplayPopup Hud => (UIGameplayPopup)Popup(PopupName.GamePlay);

    [Fact]
    public void The_level_bar_fills_between_two_levels_and_is_full_at_the_last()
    {
        var levels = ConfigManager.RougelikeLevel.Records;
        var bar = Named(Hud, "LevelBar").FindBelow<Slider>()!;

        Hud.OnExpChanged(levels[2].Exp + 1);
        Assert.Equal(("3", 1f / (levels[3].Exp - levels[2].Exp)), (TextOf(Hud, "Level"), bar.Value));

        Hud.OnExpChanged(levels[^1].Exp);
        Assert.Equal(1f, bar.Value);
    }

    [Fact]
    public void The_progress_strip_follows_the_train()
    {
        Host.Run(4f);

        var share = Train.Transform.Position.Y / StageLength;
        Assert.True(share > 0.01f);
        Assert.Equal($"{MathF.Round(share * 100f)}%", TextOf(Hud, "Percent"));
    }

    [Theory]
    [InlineData(1, MapEvent.PathChoice, MapEvent.NPC, MapEvent.Boss)]
    [InlineData(3, MapEvent.NPC, MapEvent.Boss)]
    [InlineData(4, MapEvent.Boss)]
    [InlineData(6)]
    public void Only_the_events_still_ahead_have_icons(int room, params MapEvent[] expected)
    {
        Hud.TrainProgress.SetupRoom(room);

        var icons = Named(Hud, "Events").Children.Where(icon => icon.SceneObject.IsActive);
        Assert.Equal(expected.Select(mapEvent => Icon(mapEvent)), icons.Select(icon => icon.Require<Image>().Sprite));
    }

    [Fact]
    public void The_revive_countdown_runs_while_the_hero_is_down()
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
    public void The_first_stage_has_no_settings_button()
    {
        Application.RequestedStage = 1;
        Begin(OneRoom);
        Settle();

        Assert.Empty(Hud.FindAllBelow<Button>());
    }

    [Fact]
    public void One_button_switches_effects_and_music_together_following_the_effects()
    {
        var audio = AudioManager.Required;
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
    public void Quitting_asks_first_and_counts_as_a_loss()
    {
        Press(Hud, "Settings");
        var settings = Popup(PopupName.BattleSetting);

        Press(settings, "Home");
        Press(UIManager.GetTopVisiblePopup()!, "Deny");
        Assert.True(IsPaused && !Run.IsEndGame);

        Press(settings, "Home");
        Press(UIManager.GetTopVisiblePopup()!, "Accept");
        Assert.True(Host.RunUntil(() => IsVisible(PopupName.BattleLose)));
        Assert.Equal(1, UIManager.GetVisiblePopupCount());
        Assert.True(IsPaused);
    }
}
