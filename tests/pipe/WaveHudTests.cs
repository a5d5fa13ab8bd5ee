/*
 * Fights waves by hurting enemies or the player directly, then reads the result from the visible
 * game popup, the manager and the record of played sounds. Hud looks the popup up afresh at each
 * use, and Below finds a widget in it by name. A step follows each change before the HUD is read.
 */
using Orvel.UI;

namespace Zorvan.Tests;

/// <summary>What the HUD and the stage show as a wave is fought and the stage is lost.</summary>
public sealed class WaveHudTests
{
    private static UIGamePlayPopup Hud => (UIGamePlayPopup)UIManager.GetVisiblePopup(nameof(PopupName.GamePlay))!;

    /// <summary>
    /// Matches a component by its own object's name or its parent's, and fails unless exactly one
    /// fits.
    /// </summary>
    private static T Below<T>(string parent) where T : Component =>
        Hud.FindAllBelow<T>().Single(part => part.Transform.Parent!.SceneObject.Name == parent || part.SceneObject.Name == parent);

    [Fact]
    public void TheHudFillsItsBarWithEachEnemyGoneAndCountsDownTheHitPointsThatABreachOfTheWallCosts()
    {
        using var stage = new Stage(new GameConfig { DefaultHP = 7, Waves = [Wave(Turn(EnemyId.Normal1, 3)), Wave(Turn(EnemyId.Wolf, 2))] });
        stage.Press("Play");
        stage.Until(() => Enemies.Count(enemy => !enemy.Invisible) == 3);

        Hurt(Enemies[0], 1000);
        stage.Host.Step();
        Assert.Equal(1f / 3f, Below<Slider>("Kills").Value, tolerance: 0.001f);

        Enemies.ForEach(enemy => Hurt(enemy, 1000));
        stage.Until(() => Shop.IsOpen);
        stage.Press("Play");
        stage.Until(() => Manager.HP == 6);
        stage.Host.Step();

        Assert.Equal("6", Below<Text>("Health").Value);
        Assert.Equal(1, stage.Host.Sound.TimesPlayed("sfx_wall_hit"));
        // The wave has two wolves and one is gone through the breach, so the bar stands at 1 / 2.
        Assert.Equal(0.5f, Below<Slider>("Kills").Value, tolerance: 0.001f);
    }

    [Fact]
    public void ALostStageSendsNoMoreTroopsAndItsBattleMusicStops()
    {
        using var stage = new Stage(new GameConfig { StaticBlocks = [Source(2, 0)], Waves = [Wave(Turn(EnemyId.Normal1, delay: 3600f))] });
        stage.Press("Play");
        stage.Until(() => Troops.Count == 1);

        Manager.SubHP(99);
        stage.Until(() => Troops.Count == 0);

        // False means that the full 6 s went by without a troop appearing.
        Assert.False(stage.Host.RunUntil(() => Troops.Count > 0, limitSeconds: 6f));
        Assert.DoesNotContain(stage.Host.Sound.Played, sound => sound.Name == "bg_battle" && !sound.IsStopped);
    }
}
