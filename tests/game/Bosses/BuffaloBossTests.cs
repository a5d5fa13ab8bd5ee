/*
 * Follows the buffalo's charge from its announcement to the throw back, along with the cases where
 * the target is missing or the boss is met a second time. The tests wait on CurrentState, which
 * goes from Normal through ChargePreparing and Charging to Knockback and back to Normal when the
 * charge strikes, and measure positions, wounds and times at those changes. Damage is compared
 * exactly, so a second hit from one charge would show.
 */
using static Vo.BuffaloBossController;

namespace Vo.Tests;

public sealed class BuffaloBossTests : BossFight
{
    private const double ChargeDamage = 110;
    private const float PreparationTime = 1.4f;
    private const float Station = 6f;

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void AnAnnouncedChargeHitsOnceAndThrowsTheBuffaloBack(int framesPerSecond)
    {
        var boss = MeetBuffalo();
        var arrow = boss.FindBelow<ArrowGuideSimple>()!;
        // Frames of 50 ms and of about 4 ms must give the same fight, so neither the hit nor the
        // timing may depend on the length of a step.
        Host.FrameSeconds = 1f / framesPerSecond;

        Await(() => boss.CurrentState == BossState.ChargePreparing);
        Assert.Equal(Station, MathF.Abs(boss.Transform.Position.X - Train.GetCenterPosition().X), tolerance: 0.5f);
        Assert.Equal(Train.GetCenterPosition().Y, boss.Transform.Position.Y, tolerance: 0.5f);
        Assert.True(arrow.IsVisible);
        Assert.Equal(boss.Transform.Position.XY, arrow.LineRenderer.Points[0]);
        Assert.Equal(PreparationTime, SecondsUntil(() => boss.CurrentState == BossState.Charging), tolerance: 0.1f);

        Await(() => boss.CurrentState == BossState.Knockback);
        var struckAt = DistanceToTrain(boss);
        Assert.False(arrow.IsVisible);

        Await(() => boss.CurrentState == BossState.Normal);
        Assert.Equal(ChargeDamage, Wounds(Train.Unit));
        Assert.True(DistanceToTrain(boss) > struckAt + 2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChargeOfOneLongStepEndsAtItsAimAndHitsOnlyWhatLayOnTheWay(bool isTrainOnTheWay)
    {
        var boss = MeetBuffalo();

        // It sets off from afar, so that the middle of its path is out of reach of both ends.
        var afar = Train.Transform.Position + new Vector3(14f, 0f, 0f);
        // The condition also moves the boss: it is put back on every frame of its walk, so it
        // cannot come closer before it prepares.
        Await(() =>
        {
            if (boss.CurrentState == BossState.Normal)
            {
                boss.Transform.Position = afar;
            }

            return boss.CurrentState == BossState.ChargePreparing;
        });
        // Copied now, so that the aim can still be compared after the charge, whatever becomes of
        // the line.
        var path = boss.FindBelow<ArrowGuideSimple>()!.LineRenderer.Points.ToArray();
        Await(() => boss.CurrentState == BossState.Charging);

        Train.Transform.Position = (isTrainOnTheWay ? (path[0] + path[1]) / 2f : new Vector2(0f, 100f)).WithZ();
        // One step of 10 s covers the whole path. The train at its middle is near neither end, so
        // it is struck only if the way between them is checked too.
        boss.UpdateDT(10f);

        Assert.Equal(path[1], boss.Transform.Position.XY, (a, b) => Vector2.Distance(a, b) < 0.001f);
        Assert.Equal(BossState.Normal, boss.CurrentState);
        Assert.Equal(isTrainOnTheWay ? ChargeDamage : 0, Wounds(Train.Unit));
    }

    [Fact]
    public void WithoutATrainItCallsTheChargeOffAndStartsNoOther()
    {
        var boss = MeetBuffalo();
        Await(() => boss.CurrentState == BossState.ChargePreparing);

        TDObjectManager.Required.RemoveUnitFromFilter(Train.Unit);
        Host.Step();

        // RunUntil gives false when the time runs out, so this means the boss stayed in Normal for
        // all 12 s.
        Assert.False(Host.RunUntil(() => boss.CurrentState != BossState.Normal, limitSeconds: 12f));
        Assert.False(boss.FindBelow<ArrowGuideSimple>()!.IsVisible);
    }

    [Theory]
    [InlineData(BossState.ChargePreparing)]
    [InlineData(BossState.Knockback)]
    public void TheSecondBuffaloOfARunIsAsNew(BossState killedIn)
    {
        var boss = MeetBuffalo();
        var looks = Looks(boss.Unit);
        var patience = SecondsUntil(() => boss.CurrentState == BossState.ChargePreparing);
        Await(() => boss.CurrentState == killedIn);

        Kill(boss.Unit);
        Assert.False(boss.FindBelow<ArrowGuideSimple>()!.IsVisible);
        Host.Run(1.9f);
        // Shows that dying does change the looks compared here. Without this, the equality after
        // the second meeting would prove nothing.
        Assert.NotEqual(looks, Looks(boss.Unit));
        MeetAgain(boss, EnemyId.BuffaloBoss);

        Assert.Equal(looks, Looks(boss.Unit));
        var swing = SwingOf(boss.Transform.FindChild("View/Rig/Body/LegBackFar")!);
        Assert.InRange(swing, 40f, 50f);
        // One second less than the first boss took, to allow for the part of the walk spent on
        // measuring the leg's swing.
        Assert.Equal(patience - 1f, SecondsUntil(() => boss.CurrentState == BossState.ChargePreparing), tolerance: 0.1f);
        Await(() => boss.CurrentState == BossState.Knockback);
    }

    private static float DistanceToTrain(Component boss) => Vector3.Distance(boss.Transform.Position, Train.Transform.Position);

    private BuffaloBossController MeetBuffalo() => Meet<BuffaloBossController>(EnemyId.BuffaloBoss);
}
