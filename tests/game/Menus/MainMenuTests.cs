/*
 * Drives the menu by clicks and reads the outcome from scene texts, open popups, sounds and the
 * player's data. The base constructor has already opened the menu on a new save, so a test about
 * first launch starts at once, while those about a seasoned player call ReturnWith, which adds
 * progress and funds and then restarts. Nothing moves between calls unless the host runs frames,
 * so each wait must come before the check that relies on it. FollowTutorial takes the place of
 * Press while a tutorial step covers the control.
 */
using Tamber.Tutorial;

namespace Vo.Tests;

public sealed class MainMenuTests : MainMenu
{
    private static string? TutorialStep => TutorialManager.Required.CurrentStep?.Step;

    [Fact]
    public void OnlyTheFirstLaunchEntersTheBattleByItself()
    {
        Assert.Equal(nameof(TutorialId.Tutorial_FirstBattle), TutorialStep);
        Assert.False(Host.CanReach(Shown("TalentTab")));
        // No click comes before this wait: the scene must change by itself.
        Assert.True(Host.RunUntil(() => Scenes.Current.Name == nameof(SceneName.scene_gameplay)));

        Restart();

        Assert.Null(TutorialStep);
        Assert.Equal("Stage 1", TextOf("Sign/Stage"));
    }

    [Fact]
    public void StartLeavesForTheCurrentStageWhileTheMusicFades()
    {
        ReturnWith();
        // ReturnWith completes stage 3, so the sign names the one after it.
        Assert.Equal("Stage 4", TextOf("Sign/Stage"));
        Assert.True(AudioManager.Required.IsMusicPlaying(nameof(MusicName.bg_menu)));

        Press("Start");

        Assert.True(Host.RunUntil(() => Scenes.Current.Name == nameof(SceneName.scene_gameplay)));

        // The sound is held on to after the scene has changed: 0.1 s on it must still play at a
        // lowered volume, and 0.5 s later it must have stopped.
        var music = Host.Sound.Played.Last(sound => sound.Name == nameof(MusicName.bg_menu));
        Host.Run(0.1f);
        Assert.False(music.IsStopped);
        Assert.InRange(music.Volume, 0.1f, 0.7f);

        Host.Run(0.5f);
        Assert.True(music.IsStopped);
    }

    [Fact]
    public void TheRunThatStartOpensIsTheStageOnTheSign()
    {
        ReturnWith();
        Assert.Equal("Stage 4", TextOf("Sign/Stage"));

        Press("Start");
        Assert.True(Host.RunUntil(() => Scenes.Current.Name == nameof(SceneName.scene_gameplay)));
        Host.Run(1f);
        Press("GamePlay/Settings");
        Press("BattleSetting/Home");
        // The search stays under the topmost popup, so an Accept button elsewhere cannot be
        // picked.
        Press(UIManager.GetTopVisiblePopup()!.FindAllBelow<Button>().First(button => button.SceneObject.Name == "Accept"));
        Assert.True(Host.RunUntil(() => UIManager.GetVisiblePopup(nameof(PopupName.BattleLose)) is not null, limitSeconds: 20f));
        Host.Run(1f);

        // The stage, no room of its six passed, no kill.
        var figures = Shown("BattleLose/Figures")!.Transform.Children;
        Assert.Equal(["4", "0/6", "0"], figures.Select(line => line.FindAllBelow<Text>().Last().Value));
    }

    [Fact]
    public void TheTalentTutorialComesBackUntilItsDrawIsMade()
    {
        // ReturnWith would mark the talent tutorial as complete, so progress and gold are set by
        // hand here.
        Player.Profile.CompleteStage(1);
        Player.Gold.Add(400, "");
        Restart();
        Assert.False(Host.CanReach(Shown("Start")));
        FollowTutorial(to: "TalentTab");
        Assert.Equal(["Talent"], OpenPopups);

        // Only the tab was opened, no draw was made, so the tutorial must start over from its
        // first step.
        Restart();
        FollowTutorial(to: "TalentTab");
        FollowTutorial(to: "DrawButton");
        Host.Run(2f);
        Press("GachaTalent/Close");
        Press("AdventureTab");

        Restart();
        Assert.Null(TutorialStep);
        // One draw at 300 leaves 100 of the 400, so replaying the first step cost nothing.
        Assert.Equal(100, Player.Gold.Value);
        Assert.Single(Player.Talent.DctTalent.Values.SelectMany(talents => talents));
    }

    [Fact]
    public void OneScreenIsOpenHoweverFastTheTabsAreTapped()
    {
        ReturnWith();

        PressAtOnce("EquipTab", "TalentTab", "AdventureTab", "EquipTab", "ShopTab");
        Host.Run(1f);

        // The five taps share one frame and the first of them wins.
        Assert.Equal(["Equipment"], OpenPopups);
        Assert.NotNull(Shown("EquipTab/Plate"));
        Assert.Null(Shown("TalentTab/Plate"));
    }

    [Fact]
    public void BadgesShowWhatCanBeAfforded()
    {
        ReturnWith(gold: Define.TALENT_OPEN_PRICE - 1);
        Assert.Null(Shown("TalentTab/Badge"));
        Assert.Null(Shown("EquipTab/Badge"));

        // Funds add up over restarts: 299 from before plus 1 reaches the price of 300 exactly.
        ReturnWith(gold: 1, material: 1000);
        Assert.NotNull(Shown("TalentTab/Badge"));
        Assert.NotNull(Shown("EquipTab/Badge"));
    }

    [Theory]
    [InlineData(1000, "400")]
    [InlineData(1_000_600, "1,000,000")]
    [InlineData(5_000_000_601, "5,000,000,001")]
    public void ThePurseCountsToTheLatestAmount(double gold, string expected)
    {
        ReturnWith(gold);

        Player.Gold.Subtract(300, "");
        Host.Run(0.1f);
        // The count must be under way, at neither end: from 1000 it reads 701 to 999. The second
        // payment then lands mid-count and must move the target, to 400.
        Assert.InRange(double.Parse(TextOf("Bars/Gold/Amount")!), gold - 299, gold - 1);
        Player.Gold.Subtract(300, "");
        Host.Run(0.6f);

        Assert.Equal(expected, TextOf("Bars/Gold/Amount"));
    }

    // Clicks where the real control is, which shows that the step's stand-in lies over it.
    private void FollowTutorial(string to)
    {
        // A click before the step can be passed would be too early, so this waits; it needs a
        // current step.
        Assert.True(Host.RunUntil(() => TutorialManager.Required.CurrentStep!.CanNext()));
        Host.Click(Shown(to)!);
        Host.Run(1f);
    }
}
