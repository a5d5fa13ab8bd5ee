/*
 * Tests projectiles from launch to return: flight types, timing, penetration, pooling, beams and
 * explosions. The tests change Data, which is the live data of the shared _weapon, before they
 * call Launch, which fires one shot and returns the projectile in flight. They then step or run
 * the host and compare positions, health, sounds or hit times. Several cases repeat at different
 * frame rates, because the results must not depend on frame length.
 */
namespace TD.Tests;

public sealed class ProjectileTests : ArenaTest
{
    private readonly Weapon _weapon;

    /// <summary>
    /// Assigned in the constructor body, since field initializers run before the base constructor.
    /// </summary>
    public ProjectileTests() => _weapon = Armed();

    public static MatrixTheoryData<ProjectileFlyType, int> FlightsAndRates => new(
        [ProjectileFlyType.Straight, ProjectileFlyType.Homing, ProjectileFlyType.Arc, ProjectileFlyType.ArcFollowTarget],
        [20, 22, 60, 240]);

    private ProjectileData Data => _weapon.Data.RangedData.ProjectileData;

    /// <summary>
    /// The distance of 12.35 is chosen for an arrival at 0.95 seconds. Homing speed 13 covers it in
    /// that time, and so does straight speed 260, which works out at a twentieth per second. An arc
    /// lands 0.05 seconds before its lifetime of 1 is over.
    /// </summary>
    [Theory]
    [MemberData(nameof(FlightsAndRates))]
    public void EveryFlightArrivesOnTimeAtAnyFrameRate(ProjectileFlyType flight, int framesPerSecond)
    {
        Host.FrameSeconds = 1f / framesPerSecond;
        var isArc = flight is ProjectileFlyType.Arc or ProjectileFlyType.ArcFollowTarget;
        (Data.FlyType, Data.LifeTime, Data.Speed) = (flight, isArc ? 1f : 5f, flight == ProjectileFlyType.Homing ? 13f : 260f);
        var target = Dummy(12.35f);
        var hits = HitTimes(target);
        var projectile = Launch(target, stops: true);
        Host.RunUntil(() => !projectile.IsRunning);

        AssertTimes([0.95f], hits);
        AssertNear(target.GetPosition(), projectile.Transform.Position.XY, flight == ProjectileFlyType.Homing ? 0.1f : 0.001f);
    }

    [Fact]
    public void ALaunchMarksItsAimPointAndTheProjectileFliesAtItsSize()
    {
        (Data.AimEffectId, Data.Size) = ("Spark", 0.6f);
        var target = Dummy(3f, 1f);
        var projectile = Launch(target);

        AssertNear(target.GetPosition(), Assert.Single(Manager.GetVisualEffectPool("Spark").All).Transform.Position.XY);
        Assert.Equal(new Vector3(0.6f), projectile.Transform.LocalScale);
    }

    [Fact]
    public void AShotIsHeardAsItLeavesAsItHitsAndAsItsFlightEnds()
    {
        // One pellet without a penetration limit keeps the count of each sound at one.
        var gun = Armed("Scatter");
        (gun.Data.RangedData.ProjectileNumber, gun.Data.RangedData.ProjectileData.Penetration) = (1, 0);
        var target = Dummy(3f);
        var heard = () => ((string[])["sfx_cannon", "sfx_hit_metal", "sfx_explosion_small"]).Select(Host.Sound.TimesPlayed).ToArray();
        // The radar is scanned by hand so that the gun has a target when it shoots.
        gun.Radar.Scan();
        gun.RangedShoot();
        Assert.Equal([1, 0, 0], heard());

        Host.RunUntil(() => target.GetRemainHp() < 100);
        Assert.Equal([1, 1, 0], heard());
        Host.Run(1f);
        Assert.Equal([1, 1, 1], heard());
    }

    [Fact]
    public void AHomingProjectileTurnsAfterItsTargetWhenItMoves()
    {
        (Data.FlyType, Data.Speed) = (ProjectileFlyType.Homing, 5f);
        var target = Dummy(3f, 3f);
        var projectile = Launch(target);
        Host.Step(10);
        target.Transform.Position = new Vector3(3f, -3f, 0f);
        // A single step is enough to turn from the old place of the target to the new one.
        Host.Step();

        var toTarget = target.GetPosition() - projectile.Transform.Position.XY;
        AssertNear(toTarget.Normalized, Vectors.FromAngle(projectile.Transform.Angle), 0.02f);
    }

    [Theory]
    [InlineData(ProjectileFlyType.Straight, false, 45f)]
    [InlineData(ProjectileFlyType.Straight, true, 0f)]
    [InlineData(ProjectileFlyType.Homing, false, 45f)]
    [InlineData(ProjectileFlyType.Homing, true, 45f)] // only a straight flight keeps its own rotation
    public void AProjectileFacesTheWayItFliesUnlessAStraightOneIsLocked(ProjectileFlyType flight, bool locked, float angle)
    {
        (Data.FlyType, Data.LockDirection) = (flight, locked);
        var projectile = Launch(Dummy(3f, 3f));
        Host.Step();

        // The angle is compared with a small tolerance and the flag exactly. The flag stays set on
        // a homing projectile even though it turns.
        Assert.Equal((angle, locked), (projectile.Transform.Angle, projectile.Param.LockDirection), (a, b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.01f && a.Item2 == b.Item2);
    }

    [Fact]
    public void AProjectileThatStopsAtItsTargetAndDoesNotExplodeRestsThereUntilItsLifetimeEnds()
    {
        (Data.Speed, Data.LifeTime) = (400f, 1f);
        var projectile = Launch(Dummy(2f, 5f), stops: true, explodes: false);
        // Speed 400 is 20 per second and the target is about 5.4 away, so the projectile arrives
        // after roughly 0.27 seconds and has been at rest for a while at 0.5.
        Host.Run(0.5f);
        AssertNear(new Vector2(2f, 5f), projectile.Transform.Position.XY);
        Assert.True(projectile.IsRunning);

        Host.Run(0.6f);
        Assert.False(projectile.IsRunning);
    }

    /// <summary>
    /// The plain arc keeps its aim at 4 and peaks at 2. The following one takes up the move to 6 in
    /// its first step and peaks at 3; the later move to 20 is ignored.
    /// </summary>
    [Theory]
    [InlineData(ProjectileFlyType.Arc, 2f)]
    [InlineData(ProjectileFlyType.ArcFollowTarget, 3f)]
    public void AnArcPeaksHalfwayAndTheFollowingOneIsAimedAgainOnlyOnce(ProjectileFlyType flight, float apexX)
    {
        (Data.FlyType, Data.LifeTime) = (flight, 1.05f);
        var target = Dummy(4f);
        var projectile = Launch(target);
        target.Transform.Position = new Vector3(6f, 0f, 0f);
        Host.Step();
        target.Transform.Position = new Vector3(20f, 0f, 0f);
        Host.Step(29);

        AssertNear(new Vector2(apexX, 3f), projectile.Transform.Position.XY);
    }

    /// <summary>
    /// A penetration of 2 stops after two units, while 0 sets no limit and hits the whole row.
    /// </summary>
    [Theory]
    [InlineData(2, 20, new[] { 90, 90, 100, 100 })]
    [InlineData(2, 240, new[] { 90, 90, 100, 100 })]
    [InlineData(0, 60, new[] { 90, 90, 90, 90 })]
    public void AProjectileHitsWhatItPassesUpToItsPenetration(int penetration, int framesPerSecond, int[] health)
    {
        Host.FrameSeconds = 1f / framesPerSecond;
        (Data.Id, Data.Speed, Data.Penetration) = ("Bullet", 400f, penetration);
        Unit[] row = [Dummy(2f), Dummy(4f), Dummy(6f), Dummy(8f)];
        Launch(row[0]);
        Host.Run(1f);

        Assert.Equal(health, row.Select(unit => (int)unit.GetRemainHp()));
    }

    /// <summary>
    /// Speed 4000 is 200 per second, or 10 per frame at 20 frames, so the bullet jumps over the
    /// unit at 15 unless the path between frames is checked.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void AFastBulletHitsWhatItCrossesBetweenTwoFramesOnceAndNothingOnItsWayBackToTheGun(int framesPerSecond)
    {
        Host.FrameSeconds = 1f / framesPerSecond;
        (Data.Id, Data.Speed, Data.Penetration, Data.LifeTime) = ("Bullet", 4000f, 0, 0.3f);
        var (inLine, aside) = (Dummy(15f), Dummy(15f, 3f));
        Launch(inLine);
        Host.Run(1f);
        Assert.Equal((90d, 100d), (inLine.GetRemainHp(), aside.GetRemainHp()));

        // The same unit at 15 lies between where the first bullet ended and the gun. Bringing the
        // pooled bullet back must not count as a crossing, so its health stays at 90.
        Launch(aside);
        Host.Run(1f);
        Assert.Equal((90d, 90d), (inLine.GetRemainHp(), aside.GetRemainHp()));
    }

    [Theory]
    [InlineData("Bullet")]
    [InlineData("Mine")]
    public void AProjectileFromThePoolHitsWhatItTouchedInItsLastFlight(string id)
    {
        Data.Id = id;
        var target = Dummy(0.5f);
        var first = Launch(target);
        Host.Step(3);
        // The same object flies again. If it still remembered its last victim, the second hit
        // would be left out and the health would be 90.
        Assert.Same(first, Launch(target));
        Host.Step(3);

        Assert.Equal(80, target.GetRemainHp());
    }

    /// <summary>
    /// The shell hits the two nearest units, at 0.3 and 0.6, though it was aimed at the one at 0.9.
    /// A blast limited to 2 hits the same two again, which leaves 80. An unlimited blast also takes
    /// 10 from those at 0.9 and 1.3, but does not reach 2.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 90, 80, 80, 90, 100 })]
    [InlineData(2, new[] { 100, 80, 80, 100, 100 })]
    public void AShellHitsTheNearestAroundItAndLeavesABlastAimedLikeItselfThatHitsUpToItsPenetration(int blastPenetration, int[] health)
    {
        (Data.Id, Data.LifeTime, Data.Speed, Data.Penetration, Data.CreateExplosion) = ("Shell", 0.1f, 0f, 2, true);
        Data.Explosion.Penetration = blastPenetration;
        Unit[] units = [Dummy(0.9f), Dummy(0.3f), Dummy(0.6f), Dummy(1.3f), Dummy(2f)];
        Launch(units[0]);
        Host.Run(1f);

        Assert.Equal(health, units.Select(unit => (int)unit.GetRemainHp()));
        Assert.Equal(100, _weapon.Unit.GetRemainHp());
    }

    /// <summary>
    /// Collision damage is off, so there is no hit on contact. The first comes after one interval,
    /// and the end of the lifetime at 2 seconds brings no fourth.
    /// </summary>
    [Fact]
    public void AProjectileThatStaysBurnsAllThatItCoversAtItsInterval()
    {
        (Data.Id, Data.FlyType, Data.LifeTime, Data.StayInterval, Data.DealCollisionDamage) =
            ("Mine", ProjectileFlyType.Idle, 2f, 0.5f, false);
        Unit[] units = [Dummy(1f), Dummy(0f, -1f), Dummy(4f)];
        var hits = units.Select(HitTimes).ToList();
        Launch(units[0]);
        Host.Run(2.5f);

        Assert.All(hits.Take(2), times => AssertTimes([0.5f, 1f, 1.5f], times));
        Assert.Empty(hits[2]);
    }

    [Fact]
    public void AHomingProjectileDoesNotFollowItsTargetIntoItsNextLifeAndLingersWhenItEnds()
    {
        Data.FlyType = ProjectileFlyType.Homing;
        var target = Dummy(8f);
        var projectile = Launch(target);
        Host.Step();
        target.Delete();
        // The pool hands the same object out again close by, so a projectile that only held on to
        // the object would fly on and hit it.
        Assert.Same(target, Dummy(1f));

        Host.Step(3);
        // The flight has ended but the scene object stays active for a moment, and is inactive 0.1
        // seconds later.
        Assert.Equal((false, true), (projectile.IsRunning, projectile.SceneObject.IsActive));
        Host.Run(0.1f);
        Assert.Equal((false, 100), (projectile.SceneObject.IsActive, target.GetRemainHp()));
    }

    [Fact]
    public void ABeamBurnsItsTargetUntilItsHolderDies()
    {
        (Data.FlyType, Data.StayInterval, Data.DealCollisionDamage) = (ProjectileFlyType.HitScan, 0.2f, false);
        var target = Dummy(0f, 2f);
        var hits = HitTimes(target);
        _weapon.Radar.Scan();
        var beam = Launch(target);
        Host.Run(0.5f);
        // Kills the holder between the ticks at 0.4 and 0.6, so the second one must not come.
        Hurt(_weapon.Unit, 100);
        Host.Run(0.5f);

        AssertTimes([0.2f, 0.4f], hits);
        Assert.Equal(90f, beam.Transform.Angle, 0.01f);
    }

    [Fact]
    public void AnExplosionSetOffByAWeaponUsesItsOwnDataEvenAfterAProjectileLentItOthers()
    {
        (Data.Id, Data.LifeTime, Data.CreateExplosion) = ("Shell", 0f, true);
        // The shell's blast takes over this team and so spares the target. The explosion set up
        // directly afterwards hits it, which shows that it went back to its own data.
        _weapon.Radar.LstTargetTeam = ["Nobody"];
        var target = Dummy(1.8f);
        Launch(target);
        Host.Run(1f);

        var hits = HitTimes(target);
        var explosion = Manager.CreateExplosion("Blast")!;
        explosion.Setup(_weapon, Vector2.Zero, Vector2.Zero);
        Host.Run(2f);

        AssertTimes([0.2f, 0.25f, 0.5f, 0.75f], hits);
        // The only explosion in the pool is the one used here, so it is the same object that the
        // shell set off before.
        Assert.Same(explosion, Assert.Single(Manager.GetExplosionPool("Blast").Idle));
        Assert.Equal(2, Host.Sound.TimesPlayed("sfx_explosion"));
    }

    /// <summary>
    /// Fires one shot at the target and returns it. The direction is measured from the origin,
    /// which fits a weapon that stands there. Unless told otherwise, a projectile explodes on
    /// completion exactly when it stops at its target.
    /// </summary>
    private Projectile Launch(Unit target, bool stops = false, bool? explodes = null)
    {
        _weapon.RangedShootOne(new ProjectileFlyParam
        {
            Target = target,
            TargetPos = target.GetPosition(),
            Direction = target.GetPosition().Normalized,
            StopAtTarget = stops,
            ExploseOnComplete = explodes ?? stops,
        });
        // Fails if another projectile with this id is still flying, so a test has to let the
        // previous one end first.
        return Assert.Single(Flying(Data.Id));
    }
}
