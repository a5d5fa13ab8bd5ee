/*
 * Hits one unit and follows its flash value from 0 to 1 on the next frame and back to 0 within 0.3
 * seconds. The same steps serve a troop and two enemies; only the stage and the way the unit is
 * found differ.
 */
namespace Zorvan.Tests;

/// <summary>The white flash that shows a unit of the battle was hit.</summary>
public sealed class HitFlashTests
{
    [Theory]
    [InlineData("Normal1", "Figure")]
    [InlineData("Man", "Figure")]
    [InlineData("SnakeKing", "Hood")]
    public void AHitFlashesTheUnitWhiteForAMoment(string kind, string part)
    {
        var isTroop = kind == nameof(TroopId.Man);
        // A troop needs a source and no wave, an enemy a wave and no source, so the stage holds
        // just the kind under test.
        var waves = isTroop ? [] : new List<GameWaveConfig> { Wave(Turn(Enum.Parse<EnemyId>(kind))) };
        using var stage = new Stage(new GameConfig { StaticBlocks = isTroop ? [Source(2, 0)] : [], Waves = waves });
        stage.Press("Play");
        Unit? unit = null;
        // The search runs again as the stage advances, until a troop has reached the ground or an
        // enemy has become visible.
        stage.Until(() => (unit = isTroop
            ? Troops.Find(troop => troop.CurState == TroopController.State.Ground)?.Unit
            : Enemies.Find(enemy => !enemy.Invisible)) is not null);
        var hit = unit!;
        var figure = hit.FindAllBelow<Renderer>().First(sprite => sprite.SceneObject.Name == part);
        Assert.Equal(0f, Flash(figure));

        // The damage is tiny so that the unit survives to show its flash.
        Hurt(hit, 0.01);
        stage.Host.Step();
        Assert.Equal(1f, Flash(figure));

        stage.Host.Run(seconds: 0.3f);
        Assert.Equal(0f, Flash(figure));
    }

    private static float Flash(Renderer sprite) => sprite.Values.GetFloat(Renderer.FlashAmount);
}
