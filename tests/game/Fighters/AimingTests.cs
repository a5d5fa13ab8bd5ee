/*
 * Checks two aiming helpers by feeding them bearings and fixed time steps and comparing the angles
 * they return. A HeadlessHost is created for the test class and disposed after it, and UnitAt
 * builds the enemies as scene objects with a Unit on them.
 */
namespace Vo.Tests;

public sealed class AimingTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The expected angles fit a 60 degree cone whose lower edge steps up from 0 by 5, with its
    /// middle returned. A lone enemy at 201 is first held by 145 to 205, so the answer is 175; 351
    /// and 11 are first held together by 315 to 15, hence 345.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(30f, 11f, 21f, 201f)]
    [InlineData(175f, 201f)]
    [InlineData(345f, 351f, 11f, 181f)]
    public void TheDensestConeIsTheEarliestThatHoldsTheMost(float expected, params float[] bearings)
    {
        var enemies = bearings.Select(bearing => UnitAt(Vectors.FromAngle(bearing) * 3f)).ToList();

        Assert.Equal(expected, AimHelper.GetDenseDirectionAngle(enemies, Vector2.Zero, 60f, 5f));
    }

    [Fact]
    public void EnemiesOnTheGunAndMissingOnesAreNotCounted()
    {
        Unit?[] enemies = [UnitAt(Vector2.Zero), UnitAt(Vector2.Zero), null, UnitAt(Vectors.FromAngle(201f))];

        Assert.Equal(175f, AimHelper.GetDenseDirectionAngle(enemies, Vector2.Zero, 60f, 5f));
    }

    [Theory]
    [InlineData(true, 340f, 5f, 30f, 295f)]
    [InlineData(false, 340f, 5f, 30f, 340f)]
    public void ASweepCrossesItsConeNoFasterThanThePivotTurns(bool pingPong, params float[] aims)
    {
        var pivot = new SceneObject("Pivot").Transform;
        var sweeper = new AutoConeSweeperRot(pivot, 60f, sweepSpeedDegPerSec: 100f, pingPong, 0f, gunTurnSpeedDeg: 20f);
        Assert.Equal(0f, sweeper.UpdateSweep(1f));
        // 370 wraps to 10, so the cone runs from 340 to 40. At 100 degrees a second the aim moves
        // 25 in a quarter second, while the pivot may follow by only 5. Without ping-pong, 30 plus
        // 25 would pass 40, so the aim returns to 340.
        sweeper.StartSweep(370f);

        foreach (var aim in aims)
        {
            var before = pivot.Angle;
            Assert.Equal(aim, sweeper.UpdateSweep(0.25f), 0.01f);
            Assert.Equal(5f * MathF.Sign(Scalar.AngleBetween(before, aim)), Scalar.AngleBetween(before, pivot.Angle), 0.01f);
        }
    }

    private static Unit UnitAt(Vector2 position)
    {
        var unit = new SceneObject("Enemy").Add<Unit>();
        unit.Transform.Position = position.WithZ();
        return unit;
    }
}
