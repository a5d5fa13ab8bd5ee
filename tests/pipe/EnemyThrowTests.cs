/*
 * Follows the first enemy of a wave from the place where it appears, through its fall, to a second
 * of walking on the ground. An enemy counts as airborne as long as its Invisible flag is set.
 */
namespace Zorvan.Tests;

/// <summary>How an enemy comes onto the battlefield.</summary>
public sealed class EnemyThrowTests
{
    /// <summary>How far above or below the ground line the battlefield lets a unit land.</summary>
    private const float GroundBand = 1.3f;

    [Fact]
    public void AnEnemyIsThrownInAndComesDownOverTimeBeforeItWalksLeft()
    {
        using var stage = new Stage(new GameConfig { Waves = [Wave(Turn(EnemyId.Normal1))] });
        stage.Press("Play");
        stage.Until(() => Enemies.Count == 1);
        var enemy = Enemies[0];
        var (thrownFrom, airborne) = (enemy.Transform.Position, 0f);

        // The condition also keeps time: each check adds one frame while the enemy is still
        // invisible. The comparison with 0 is always true and only carries the sum, so the wait
        // ends at the first check that finds the enemy visible.
        stage.Until(() => (airborne += enemy.Invisible ? stage.Host.FrameSeconds : 0f) >= 0f && !enemy.Invisible, seconds: 3f);
        var landed = enemy.Transform.Position;
        Assert.True(airborne > 0.3f, $"It was in the air for {airborne} s only.");
        Assert.True(thrownFrom.Y - landed.Y > 1f, "It landed where it was thrown from.");
        Assert.Equal(Manager.Map.Ground.Transform.Position.Y, landed.Y, tolerance: GroundBand);

        stage.Host.Run(seconds: 1f);
        Assert.True(enemy.Transform.Position.X < landed.X - 0.1f, "It did not walk left.");
        Assert.Equal(landed.Y, enemy.Transform.Position.Y, tolerance: 0.05f);
    }
}
