/*
 * Opens each popup of the train run over a live game and lets it settle. Begin opens the demo
 * stage and plays three seconds, then a shot either shows the popup directly through Show with
 * made-up data, or triggers it through the run itself, as with a killed hero or an ended game. Hud
 * and Junction let a bot play until the wanted state comes up, and ScriptedChoice uses a scene of
 * its own. No shot captures by name; each ends on the frame it is about.
 */
using Orvel.UI;
using Vo;
using static Cinderline.Devkit.StagedRun;

namespace Cinderline.Devkit;

/// <summary>The HUD and every popup of the train run, each over a run in progress.</summary>
internal static class RunPopupShots
{
    private const int StageWithEveryEvent = 6;

    /// <summary>Long enough for every entrance, and just when blinking things are bright again.</summary>
    private const float SettleSeconds = 2f;

    [Shot("popups/hud")]
    private static void Hud(Shot shot)
    {
        shot.Open(DemoScene, StageWithEveryEvent);
        new RunPlayer(shot.Host).PlayUntil(() => Run.Room > 1 && Train.TrainRunning.DistanceTravelledInRoom > 20f);
    }

    [Shot("popups/revive")]
    private static void Revive(Shot shot)
    {
        Begin(shot);
        // Kills the hero through the game's own blow, so the popup comes from the run and is not
        // opened by hand.
        Blows.Kill(Run.HeroController.Unit);
        shot.Host.Run(SettleSeconds);
    }

    [Shot("popups/level-up")]
    private static void LevelUp(Shot shot)
    {
        Begin(shot);
        // The perks are granted before the popup opens, so it is shown over a run that already
        // owns some.
        Grant(RogueliteItemId.CarCannonEquip, RogueliteItemId.CarCannonAttack, RogueliteItemId.HeroSpeed, RogueliteItemId.ExpGain);
        Show(shot, PopupName.RogueliteChoice, new UIRogueliteChoicePopup.Param
        {
            LevelRecord = ConfigManager.RougelikeLevel.Records[0],
            Records = Perks(RogueliteItemId.CarCannonBarrelCount, RogueliteItemId.CarFlameThrowerEquip, RogueliteItemId.AttackAll),
        });
    }

    [Shot("popups/starting-perk")]
    private static void StartingPerk(Shot shot)
    {
        Begin(shot);
        // The task is not awaited; the host's run below is what moves it on.
        Run.RogueliteSystem.ShowStartedPerk().Forget();
        shot.Host.Run(SettleSeconds);
    }

    [Shot("popups/chest")]
    private static void Chest(Shot shot)
    {
        Begin(shot);
        // The two perks go onto the run's pending list, and running the host gives the game time
        // to present them.
        Run.AddMultipleRoguelikeRewardsToPendingList(Perks(RogueliteItemId.HeroAttack, RogueliteItemId.HeroHPRecovery));
        shot.Host.Run(SettleSeconds);
    }

    [Shot("popups/scripted-choice", Scene = "scene_capture")]
    private static void ScriptedChoice(Shot shot)
    {
        // The scene needs to run before the choice is asked for, as Begin, which does this for the
        // other shots, is not used here.
        shot.Host.Run(SettleSeconds);
        Run.ShowRoguelikeChoiceCustom();
        shot.Host.Run(SettleSeconds);
    }

    [Shot("popups/evolve")]
    private static void Evolve(Shot shot)
    {
        Begin(shot);
        Grant(RogueliteItemId.CarTeslaEquip);
        // The car is granted first and its attack perk is then added fourfold, with the evolve
        // display asked for. The shorter run that follows stops at 0.6 seconds, not the usual two.
        Run.AddRogueliteItem(Perk(RogueliteItemId.CarTeslaAttack), multiple: 4, showEvolve: true);
        shot.Host.Run(0.6f);
    }

    [Shot("popups/settings")]
    private static void Settings(Shot shot)
    {
        Begin(shot);
        Scenes.Find<UIGameplayPopup>()!.OnBtnSettingClick();
        shot.Host.Run(SettleSeconds);
    }

    [Shot("popups/win")]
    private static void Win(Shot shot)
    {
        Begin(shot);
        Show(shot, PopupName.BattleWin, new UIWinPopup.Param { Stage = StageWithEveryEvent, KillNum = 1284, RoomNum = 8 });
    }

    [Shot("popups/lose")]
    private static void Lose(Shot shot)
    {
        Begin(shot);
        // The counts are fixed and do not come from the run behind the popup, so the picture stays
        // the same however the run went.
        var result = new UILosePopup.Param { Stage = StageWithEveryEvent, KillNum = 310, RoomNum = 7, RoomPassed = 2 };
        Show(shot, PopupName.BattleLose, result);
    }

    [Shot("popups/lose-at-once")]
    private static void LoseAtOnce(Shot shot)
    {
        Begin(shot);
        Run.EndGame(isWin: false);
        // The popup opens some time after the game ends, so its appearance is waited for and the
        // settling time counts from there.
        shot.Host.RunUntil(() => UIManager.GetTopVisiblePopup() is UILosePopup);
        shot.Host.Run(SettleSeconds);
    }

    [Shot("popups/boss-warning")]
    private static void BossWarning(Shot shot)
    {
        Begin(shot);
        Show(shot, PopupName.BossWarning, new UIBossWarningPopup.Param { BossId = EnemyId.BuffaloBoss });
        // Adds to the two seconds Show has already run, placing the picture 2.5 seconds after the
        // warning opened.
        shot.Host.Run(0.5f);
    }

    [Shot("popups/survivor")]
    private static void Survivor(Shot shot)
    {
        Begin(shot);
        Show(shot, PopupName.SurvivorEvent);
    }

    [Shot("popups/trader")]
    private static void Trader(Shot shot)
    {
        Begin(shot);
        Show(shot, PopupName.NPCEventChoice);
    }

    [Shot("popups/junction")]
    private static void Junction(Shot shot)
    {
        shot.Open(DemoScene, stage: 1);
        // The bot plays stage 1 until the path choice is the top popup, so the junction is met in
        // play.
        new RunPlayer(shot.Host).PlayUntil(() => UIManager.GetTopVisiblePopup() is UITrainChoicePath);
        shot.Host.Run(SettleSeconds);
    }

    private static void Begin(Shot shot)
    {
        shot.Open(DemoScene, StageWithEveryEvent);
        shot.Host.Run(3f);
    }

    /// <summary>
    /// The enum value's name is the popup's name for UIManager. Popups that need no data leave the
    /// parameter null.
    /// </summary>
    private static void Show(Shot shot, PopupName popup, object? parameter = null)
    {
        UIManager.ShowPopup(popup.ToString(), parameter);
        shot.Host.Run(SettleSeconds);
    }

    /// <summary>
    /// Takes the perks one by one in the order given, which lets an equip perk come before the
    /// perks that build on it.
    /// </summary>
    private static void Grant(params RogueliteItemId[] ids) => Array.ForEach(ids, id => Take(id));

    private static List<ConfigRogueliteItemRecord> Perks(params RogueliteItemId[] ids) => [.. ids.Select(Perk)];
}
