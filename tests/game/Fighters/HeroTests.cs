/*
 * Checks the hero's stats from table, equipment and perks, then his gun, healing, revival, walking
 * and hops over obstacles. Hop tests either hold a key, so that his own walk meets a fence, or
 * hand TryPrepareJumpAcrossAnyObstacle a start and a goal and wait until IsJumping falls.
 * JumpObstacleManager lists the fences, and their order can decide which one he hops. Stage comes
 * before anything that reads the hero; it also pauses his gun and stops his regeneration, so a
 * test that needs either turns it on again.
 */
namespace Vo.Tests;

public sealed class HeroTests : StagedFight
{
    /// <summary>Far from every prop of the map.</summary>
    private static readonly Vector2 Clearing = new(500f, 500f);

    private static Vector2 HeroSpot => Hero.Transform.Position.XY;

    [Fact]
    public void EquipmentAddsToTheRowAndHalvesRoundToEven()
    {
        Stage((nameof(ConfigTrainUnit), "Train|1500|0|0|0|0|0|0|4|0|28|0|0\nHero|100|3|0|2|0|7|0|2|0.01|90|0.25|0"));

        Hero.Setup(new()
        {
            HpAddValue = 20.5,
            HpAddFactor = 0.5f,
            AtkAddValue = 4,
            AtkAddFactor = 0.5f,
            CritRateAddValue = 0.25f,
            CritDamageAddValue = 0.5f,
        });

        // The half is dropped before the factor applies: 100 + 20.5 counts as 120, and 120 * 1.5 =
        // 180, whereas 180.75 would round to 181. Attack is (3 + 4) * 1.5 = 10.5, which goes to
        // the even 10.
        var stat = Hero.Unit.Stat;
        Assert.Equal((180d, 10d, 0.5f, 1.5f), (stat.MaxHP, stat.Attack, stat.CritRate, stat.CritDamage));
    }

    [Fact]
    public void WithoutAWeaponTheHeroCanStillClearTheRails()
    {
        // The hero's row gives him an attack of 0 and the empty equipment below adds none, so a
        // positive attack can come from neither.
        Stage((nameof(ConfigTrainUnit), "Train|1500|0|0|0|0|0|0|4|0|28|0|0\nHero|100|0|0|2|0|7|0|2|0.01|90|0|0"));

        Hero.Setup(new());

        Assert.True(Hero.Unit.Stat.Attack > 0);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void TheGunHitsNearAndFar(int framesPerSecond)
    {
        Stage();
        // Set after staging, so only the shooting runs at this rate. At 20 frames a second a shot
        // moves for 0.05 s at a time and must still not skip an enemy 0.6 away.
        Host.FrameSeconds = 1f / framesPerSecond;
        Hero.Unit.Weapons[0].Pause = false;

        foreach (var distance in new[] { 0.6f, 3f, 6f })
        {
            var enemy = Dummy(HeroSpot - new Vector2(distance, 0f));
            Assert.True(Host.RunUntil(() => Wounds(enemy) > 0, limitSeconds: 1f), $"at {distance}");
            // A dummy outlives the shots, so it is moved out of the way to leave the next distance
            // as the gun's only target.
            enemy.Transform.Position = Clearing.WithZ();
        }
    }

    [Fact]
    public void APerkStackStrengthensTheHeroAndHisGunAtOnceAndAMissingStackChangesNothing()
    {
        Stage((nameof(ConfigRogueliteItemStack), "HeroAttack|1|0.5|0.5|0.5|0.5|0|0|0|0|0|0.5|0|0|0.01"));
        // Stage set this share to 0. With 0.01 here, the perk's 0.01 doubles it and its factor
        // makes it 0.03.
        Hero.Unit.Stat.HPRecover.RecoveryPercent = 0.01f;
        var gun = Hero.Unit.Weapons[0];
        var (range, attack, rate, speed) = (gun.Radar.Range, Hero.Unit.GetAttack(), gun.GetAttackSpeed(), Hero.Unit.GetSpeed());

        Hero.AddRogueliteItem(RogueliteItemId.HeroAttack, stack: 1);
        // The table has a row for stack 1 only, so this call must leave every figure at 1.5 times
        // its start, neither 2 nor 2.25.
        Hero.AddRogueliteItem(RogueliteItemId.HeroAttack, stack: 2);

        Assert.Equal((range * 1.5f, attack * 1.5), (gun.Radar.Range, Hero.Unit.GetAttack()));
        Assert.Equal(rate * 1.5f, gun.GetAttackSpeed(), 0.001f);
        Assert.Equal(speed * 1.5f, Hero.Unit.GetSpeed(), 0.001f);

        // The regenerated share doubles and then grows by half: 3% of 300 every 2 s.
        Hurt(Hero.Unit, 100);
        Host.Run(10.1f);
        Assert.InRange(Hero.Unit.GetRemainHp() - 200, 4 * 9d, 5 * 9d);
    }

    [Fact]
    public void HealingRestoresAShareOfTheHerosHealthAndThePotionBonus()
    {
        Stage();
        GlobalBuff.HealPotion = 6f;
        Hurt(Hero.Unit, 150);

        Hero.RecoveryHp(0.1f);

        Assert.Equal(150 + 30 + 6, Hero.Unit.GetRemainHp(), 0.001);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHeroRevivesAfterHisCountdownUnlessTheRunHasEnded(bool ended)
    {
        Stage();
        var gun = Hero.Unit.Weapons[0].SceneObject;
        Kill(Hero.Unit);
        Host.Run(Define.HERO_REVIVE_TIME - 0.3f);
        Assert.False(Hero.Unit.IsAlive() || gun.IsActive);

        if (ended)
        {
            // The run ends 0.3 s before the countdown does, so the revival is already pending and
            // has to be held back.
            Run.EndGame(isWin: false);
        }

        // This carries the clock 0.2 s past the countdown, soon enough to find the revive clip
        // still playing.
        Host.Run(0.5f);
        Assert.Equal(!ended, gun.IsActive);
        Assert.Equal(!ended, Hero.FindBelow<Skeleton>()!.ClipOn()!.Name == "revive");
        Assert.Equal(ended ? 0f : 1f, Hero.Unit.GetHpRatio());
        Assert.Equal(ended ? 0 : 1, Objects.GetUnitsByUnitGroup(nameof(UnitGroupId.Hero)).Count);
    }

    [Fact]
    public void TheHeroRunsWhereTheStickPointsFacingHisWayAndStandsWhenItIsLetGo()
    {
        Stage();
        // The clearing lies far off, so his bounds are lifted lest they hold him back.
        Hero.HasBound = false;
        Hero.Transform.Position = Clearing.WithZ();
        var rig = Hero.FindBelow<Skeleton>()!;

        Host.Input.Press(Key.A);
        Host.Run(1f);

        AssertNear(Clearing - new Vector2(Hero.Unit.GetSpeed() * TD.Define.GlobalSpeedScale, 0f), HeroSpot, 0.2f);
        Assert.Equal((Direction.Left, "run"), (Hero.Unit.Renderer!.Direction, rig.ClipOn()!.Name));

        Host.Input.Release(Key.A);
        Host.Run(0.5f);
        Assert.Equal("idle", rig.ClipOn()!.Name);
    }

    /// <remarks>The box is 0.5 by 2 either way, which the hero's girth grows by 0.23; he lands 0.31 beyond that.</remarks>
    [Theory]
    [InlineData(JumpAxisPolicy.Any, -1f, 0.4f, 0.5f, 0f, 1.04f, 0.4f)]
    [InlineData(JumpAxisPolicy.Any, 0.2f, 2.5f, 0f, -0.5f, 0.2f, -2.54f)]
    [InlineData(JumpAxisPolicy.Any, 0.1f, 0f, -0.1f, 0f, -1.04f, 0f)]
    [InlineData(JumpAxisPolicy.Any, -1f, -3f, 1f, 1f, -0.23f, 2.54f)]
    [InlineData(JumpAxisPolicy.Any, 0.1f, 0f, 0.1f, 0.5f, 0.1f, 2.54f)]
    [InlineData(JumpAxisPolicy.Any, -2f, -3f, 0.5f, 0.5f, null, null)]
    [InlineData(JumpAxisPolicy.Any, -1f, 0f, 0.2f, 0f, null, null)]
    [InlineData(JumpAxisPolicy.Any, -1f, -3f, 0f, 6f, null, null)]
    [InlineData(JumpAxisPolicy.WidthOnly, -1f, 0f, 0.5f, 0f, 1.04f, 0f)]
    [InlineData(JumpAxisPolicy.WidthOnly, 0f, -2.5f, 0f, 0.5f, null, null)]
    [InlineData(JumpAxisPolicy.LengthOnly, -1f, 0f, 0.5f, 0f, null, null)]
    [InlineData(JumpAxisPolicy.LengthOnly, 0f, -2.5f, 0f, 0.5f, 0f, 2.54f)]
    public void AMoveIntoAnObstacleHopsToItsFarSide(
        JumpAxisPolicy policy, float x, float y, float dx, float dy, float? toX, float? toY)
    {
        Stage();
        var fence = Fence(Clearing, policy).Transform;
        // The cases are given in the fence's own axes. Turning it by 30 degrees makes a hop worked
        // out along the world's axes miss its landing.
        fence.Angle = 30f;
        Hero.Transform.Position = fence.ToWorld(new(x, y, 0f));

        // A hop leaves by the side opposite the one he enters. From (-1, -3) by (1, 1) he meets
        // the grown box at y = -2.23, where x is -0.23, so he keeps that x and lands at y = 2 +
        // 0.23 + 0.31 = 2.54. A start inside the box goes the way the step mainly points, and a
        // step that stops short or passes beside it gives no hop.
        var jumps = Hero.TryPrepareJumpAcrossAnyObstacle(HeroSpot, fence.ToWorld(new(x + dx, y + dy, 0f)).XY);
        Await(() => !Hero.IsJumping);

        Assert.Equal(toX is not null, jumps);
        // Without a hop the expected spot falls back to the start, which proves that a refused
        // move leaves him where he was.
        Assert.InRange(Vector2.Distance(new(toX ?? x, toY ?? y), fence.ToLocal(Hero.Transform.Position).XY), 0f, 0.01f);
    }

    [Theory]
    [InlineData(JumpAxisPolicy.LengthOnly, 1f, 0f, true)]
    [InlineData(JumpAxisPolicy.LengthOnly, 0f, 1f, false)]
    [InlineData(JumpAxisPolicy.WidthOnly, 1f, 0f, false)]
    [InlineData(JumpAxisPolicy.WidthOnly, 0f, 1f, true)]
    public void AWideObstacleIsCrossedAlongItsLengthOrAcrossItsWidthAsItsPolicySays(
        JumpAxisPolicy policy, float dx, float dy, bool jumps)
    {
        Stage();
        var fence = Fence(Clearing, policy);
        // Length means the longer side, whichever axis it lies on: here that is x, while the
        // fences of the other tests have it along y.
        fence.HalfExtents = new Vector2(2f, 0.5f);
        // Either step of 0.6 ends within the box as his girth widens it, at 1.9 or 0.4 from the
        // centre, so only the policy can refuse the hop.
        var from = Clearing - new Vector2(dx * 2.5f, dy);

        Assert.Equal(jumps, Hero.TryPrepareJumpAcrossAnyObstacle(from, from + new Vector2(dx, dy) * 0.6f));
    }

    /// <remarks>The hero's own margin is 0.1, and a fence's 0.08 unless it says otherwise.</remarks>
    [Theory]
    [InlineData(0f, null, 1.06f)]
    [InlineData(0.5f, null, 1.46f)]
    [InlineData(0.08f, 0.5f, 1.04f)]
    public void TheHopLandsByTheObstaclesMarginOrTheHerosAndTheFirstListedOfTwoInOnePlaceDecides(
        float margin, float? secondMargin, float landing)
    {
        Stage();
        Fence(Clearing).CrossExtra = margin;
        if (secondMargin is { } second)
        {
            Fence(Clearing).CrossExtra = second;
        }

        Hero.Transform.Position = (Clearing - new Vector2(1f, 0f)).WithZ();
        Assert.True(Hero.TryPrepareJumpAcrossAnyObstacle(HeroSpot, HeroSpot + new Vector2(0.5f, 0f)));
        Await(() => !Hero.IsJumping);

        // The landing is 0.5 + 0.23 + 0.23 plus the margin. A margin of 0 gives way to the hero's
        // 0.1 and makes 1.06, but 0.08 stands although it is smaller, making 1.04; the second
        // fence's 0.5 would have made 1.46.
        Assert.Equal(Clearing.X + landing, HeroSpot.X, 0.01f);
    }

    [Fact]
    public void WalkingIntoTwoObstaclesHopsTheNearerInAVisibleArc()
    {
        Stage();
        // The farther fence is listed first, so going by the list alone would land him at 1.09
        // instead of 1.04.
        Fence(Clearing + new Vector2(0.05f, 0f));
        Fence(Clearing);
        Hero.HasBound = false;
        Hero.Transform.Position = (Clearing - new Vector2(2f, 0f)).WithZ();

        Host.Input.Press(Key.D);
        Await(() => Hero.IsJumping);
        Host.Run(0.2f);
        Assert.True(HeroSpot.Y > Clearing.Y + 0.5f);
        Assert.Equal("jump", Hero.FindBelow<Skeleton>()!.ClipOn()!.Name);
        Await(() => !Hero.IsJumping);

        Assert.Equal(Clearing.X + 1.04f, HeroSpot.X, 0.01f);
    }

    [Fact]
    public void ObstaclesAreListedOnceAndOnlyWhileEnabled()
    {
        var near = Fence(Vector2.Zero);
        var far = Fence(new Vector2(5f, 0f));
        var manager = JumpObstacleManager.Instance!;
        var spare = new SceneObject("Spare").Add<JumpObstacleManager>();
        // The spare manager is gone only after a frame has passed; the first one stays the
        // Instance.
        Host.Step();

        Assert.False(spare.SceneObject.Exists());
        Assert.Same(manager, JumpObstacleManager.Instance);
        // Registering returns false for an obstacle already listed, and the list does not grow.
        Assert.False(manager.Register(near));
        Assert.Equal([near, far], manager.Obstacles);
        List<JumpObstacle> buffer = [far];
        // The caller's buffer is emptied before it is filled: it held the far fence, which at 5
        // units lies outside the radius of 4.
        Assert.Same(buffer, manager.GetNearby(Vector2.Zero, 4f, buffer));
        Assert.Equal([near], buffer);

        near.Enabled = false;
        Assert.Equal([far], manager.Obstacles);
        near.Enabled = true;
        // An obstacle enabled again joins at the end, which matters because the first listed
        // decides between two in one place.
        Assert.Equal([far, near], manager.Obstacles);
        far.Enabled = false;
        manager.RescanScene();
        Assert.Equal([near], manager.Obstacles);
        // The rescan passes over the disabled fence, but a direct call lists it although it is
        // still disabled.
        Assert.True(manager.Register(far));
        near.SceneObject.DestroyNow();
        Assert.Equal([far], manager.Obstacles);
    }

    [Fact]
    public void AnObstacleThatIsSwitchedOffIsWalkedThrough()
    {
        Stage();
        var fence = Fence(Clearing);
        Hero.HasBound = false;
        Hero.Transform.Position = (Clearing - new Vector2(2f, 0f)).WithZ();
        fence.Enabled = false;

        Host.Input.Press(Key.D);
        // The wait has to run out: a full second of walking without a hop takes him from 2 before
        // the fence to beyond it.
        Assert.False(Host.RunUntil(() => Hero.IsJumping, limitSeconds: 1f));
        Assert.True(HeroSpot.X > Clearing.X + 1f, $"He stands at {HeroSpot.X}.");
    }

    private static JumpObstacle Fence(Vector2 at, JumpAxisPolicy policy = JumpAxisPolicy.Any)
    {
        var fence = new SceneObject("Fence").Add<JumpObstacle>();
        fence.Transform.Position = at.WithZ();
        fence.HalfExtents = new Vector2(0.5f, 2f);
        fence.AxisPolicy = policy;
        return fence;
    }
}
