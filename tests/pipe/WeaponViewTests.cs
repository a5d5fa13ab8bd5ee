/*
 * Records the turn, offset and width of a weapon's "Look" sprite on each frame for four simulated
 * seconds, then compares the extremes with the figures of each case. A foe held two units to the
 * troop's right gives the weapon a steady target throughout.
 */
namespace Zorvan.Tests;

/// <summary>How each weapon that a troop takes moves as it strikes or fires.</summary>
public sealed class WeaponViewTests
{
    /// <summary>
    /// A sabre swings up and down through its rest, a bow is drawn and loosed, a cannon kicks back, a tower cannon
    /// jolts back along its barrel and a rock thrower's arm swings over and bounces home.
    /// </summary>
    [Theory]
    [InlineData(TroopId.Man, EquipmentId.Sword, -30f, 30f, 0f, 1f, 1f)]
    [InlineData(TroopId.Man, EquipmentId.Bow, 0f, 0f, 0f, 0.5f, 1.5f)]
    [InlineData(TroopId.Ram, EquipmentId.Canon, 0f, 0f, 0.4f, 1f, 1f)]
    [InlineData(TroopId.RamStack, EquipmentId.CanonStack, 0f, 0f, 0.2f, 1f, 1f)]
    [InlineData(TroopId.RamStack, EquipmentId.RockThrowerStack, -75f, 0f, 0f, 1f, 1f)]
    public void AWeaponPlaysItsOwnStrikeAndComesBackToRest(
        TroopId kind, EquipmentId gear, float minTurn, float maxTurn, float recoil, float minWidth, float maxWidth)
    {
        using var stage = new Stage(new GameConfig
        {
            StaticBlocks = [Source(3, 0, troop: kind), Gear(3, 1, gear)],
            Waves = [Wave(Turn(EnemyId.Normal1, delay: 3f))],
        });
        stage.Press("Play");
        stage.Until(() => Troops.Count == 1);
        At(3, 0)!.Pause();
        var troop = Troops[0];
        stage.Until(() => troop.CurState == TroopController.State.Ground && Enemies is [{ Invisible: false }]);
        var (foe, at) = (Enemies[0], troop.Transform.Position + new Vector3(2f, 0f, 0f));
        // Enough health for the foe to outlast the blows of the whole recording.
        foe.Stat.MaxHP = 1e9;
        // Runs at each frame start, so the foe can neither walk out of reach nor strike the troop.
        stage.Host.FrameStarting += () =>
        {
            foe.Transform.Position = at;
            foe.PauseWeapons(true);
        };
        var weapon = troop.Unit.Weapons.Single(held => held.Id == gear.ToString());
        var look = weapon.FindAllBelow<SpriteRenderer>().Single(sprite => sprite.SceneObject.Name == "Look").Transform;
        var samples = new List<(float Turn, Vector3 At, float Width)>();

        for (var left = 4f; left > 0f; left -= stage.Host.FrameSeconds)
        {
            stage.Host.Step();
            // Maps angles above 180 to negative ones, so a reading of 330 becomes -30 and can be
            // compared with minTurn.
            var turn = look.LocalAngle > 180f ? look.LocalAngle - 360f : look.LocalAngle;
            samples.Add((turn, look.LocalPosition, look.LocalScale.X));
        }

        // Frames may miss the exact peak, so a swing to -30 passes anywhere from -31 to -29.5.
        Assert.InRange(samples.Min(sample => sample.Turn), minTurn - 1f, minTurn + 0.5f);
        Assert.InRange(samples.Max(sample => sample.Turn), maxTurn - 0.5f, maxTurn + 1f);
        Assert.InRange(samples.Max(sample => sample.At.Length()), recoil - 0.01f, recoil + 0.01f);
        // The length above gives only the distance of the kick; this gives its direction, which
        // must be backwards.
        Assert.All(samples, sample => Assert.True(sample.At.X <= 0.001f, $"It moved forward to {sample.At}."));
        Assert.InRange(samples.Min(sample => sample.Width), minWidth - 0.01f, minWidth + 0.01f);
        Assert.InRange(samples.Max(sample => sample.Width), maxWidth - 0.01f, maxWidth + 0.01f);
        // Rest has to be reached exactly in at least one frame, without tolerance.
        Assert.Contains(samples, sample => sample is { Turn: 0f, At.X: 0f, Width: 1f });
    }
}
