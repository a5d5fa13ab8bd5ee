/*
 * Checks which way the buffalo is thrown when it strikes something other than its target. The
 * locomotive is taken out of the filter while the boss picks its aim, so it picks the car, and is
 * put back once the charge is under way, so that it can be hit. The throw must then lead away from
 * the car.
 */
using static Vo.BuffaloBossController;

namespace Vo.Tests;

public sealed class BuffaloBossThrowBackTests : BossFight
{
    [Fact]
    public void ACarThatTheChargeBrushesOnItsWayThrowsTheBuffaloBackFromTheCarItAimedAt()
    {
        var boss = Meet<BuffaloBossController>(EnemyId.BuffaloBoss);
        Train.CreateCar(UnitId.CarCannon);
        var car = Train.AllCars[^1];
        Await(() => !car.Unit.Invisible);
        Train.Pause = true;
        Host.Step();

        // It aims at the car, from a place whose path to it passes a little beside the locomotive.
        var locomotive = Train.Transform.Position;
        TDObjectManager.Required.RemoveUnitFromFilter(Train.Unit);
        Await(() =>
        {
            if (boss.CurrentState == BossState.Normal)
            {
                boss.Transform.Position = locomotive + new Vector3(2f, 2.93f, 0f);
            }

            return boss.CurrentState == BossState.ChargePreparing;
        });
        Await(() => boss.CurrentState == BossState.Charging);
        TDObjectManager.Required.AddUnitToFilter(Train.Unit);
        Host.FrameSeconds = 1f / 240f;

        Await(() => boss.CurrentState == BossState.Knockback);
        var struck = boss.Transform.Position;
        // More than 3 units from the car, so it was the locomotive that stopped the charge.
        Assert.True(Vector3.Distance(struck, car.Transform.Position) > 3f);
        Assert.True(Wounds(Train.Unit) > 0);
        Await(() => boss.CurrentState == BossState.Normal);

        var thrown = (boss.Transform.Position - struck).XY.Normalized;
        var fromCar = (struck - car.Transform.Position).XY.Normalized;
        // For two unit vectors, a dot product above 0.99 means that they differ by less than about
        // 8°.
        Assert.True(Vector2.Dot(thrown, fromCar) > 0.99f, $"thrown {thrown}, away from the car {fromCar}");
    }
}
