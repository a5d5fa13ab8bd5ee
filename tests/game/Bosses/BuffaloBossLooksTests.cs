using static Vo.BuffaloBossController;

namespace Vo.Tests;

/// <summary>How the buffalo looks through one cycle of its fight: which way it faces and how it moves its limbs.</summary>
public sealed class BuffaloBossLooksTests : BossFight
{
    [Fact]
    public void ItTurnsToTheTrainWhileItPawsTheGround()
    {
        var boss = Meet<BuffaloBossController>(EnemyId.BuffaloBoss);
        Await(() => boss.CurrentState == BossState.ChargePreparing);
        var toward = MathF.Sign(Train.Transform.Position.X - boss.Transform.Position.X);

        boss.Unit.Renderer!.Rotate(new Vector2(-toward, 0f));
        Host.Step();

        Assert.Equal(toward, MathF.Sign(boss.Unit.Renderer.Transform.LocalScale.X));
    }

    [Fact]
    public void ItWalksPawsGallopsAndReelsEachInItsOwnWay()
    {
        var boss = Meet<BuffaloBossController>(EnemyId.BuffaloBoss);
        var rig = boss.Transform.FindChild("View/Rig/Body")!;
        Transform[] parts = [rig.FindChild("Head")!, rig.FindChild("LegBackFar")!, rig.FindChild("LegFrontNear")!, rig.FindChild("LegFrontFar")!];
        var angles = new Dictionary<BossState, List<float>[]>();
        Await(() => boss.CurrentState == BossState.Normal && Vector3.Distance(boss.Transform.Position, boss.GetTargetPos().WithZ()) < 2f);

        var cycle = 0;
        var last = boss.CurrentState;
        var ticksInState = 0;
        Host.RunUntil(
            () =>
            {
                var state = boss.CurrentState;
                cycle += state == BossState.Normal && last == BossState.Knockback ? 1 : 0;
                ticksInState = state == last ? ticksInState + 1 : 0;
                last = state;

                // The view takes up a new state on the tick after the boss.
                if (ticksInState < 2)
                {
                    return false;
                }

                var seen = angles.TryGetValue(state, out var found) ? found : angles[state] = [[], [], [], []];
                for (var i = 0; i < parts.Length; i++)
                {
                    seen[i].Add(Scalar.AngleBetween(0f, parts[i].LocalAngle));
                }

                return cycle == 1;
            },
            limitSeconds: 20f);

        float Lowest(BossState state, int part) => angles[state][part].Min();
        float Highest(BossState state, int part) => angles[state][part].Max();
        float Swing(BossState state, int part) => Highest(state, part) - Lowest(state, part);

        // Walking, it nods a little and steps its legs to and fro.
        Assert.InRange(Lowest(BossState.Normal, 0), -5f, 0f);
        Assert.InRange(Highest(BossState.Normal, 0), 0f, 5f);
        Assert.InRange(Swing(BossState.Normal, 1), 40f, 50f);

        // Preparing, it lowers its head and paws with its near front hoof while the far one bears its weight.
        Assert.InRange(Lowest(BossState.ChargePreparing, 0), -26f, -20f);
        Assert.InRange(Highest(BossState.ChargePreparing, 0), -1f, 1f);
        Assert.InRange(Swing(BossState.ChargePreparing, 2), 55f, 70f);
        Assert.InRange(Swing(BossState.ChargePreparing, 3), 15f, 30f);

        // Charging, it gallops with its head down.
        Assert.InRange(Swing(BossState.Charging, 1), 65f, 80f);
        Assert.InRange(Highest(BossState.Charging, 0), -40f, 1f);

        // Thrown back, it whips its head up.
        Assert.InRange(Highest(BossState.Knockback, 0), 25f, 34f);
    }
}
