/*
 * Checks when weapons attack, whom they hit, where their projectiles go and how bonuses change
 * them. Tests of timing let an armed unit attack by itself, run the game and compare the recorded
 * hit times or the projectiles still in flight. Tests of patterns keep the weapon paused and fire
 * once by hand, mostly through Volley, which scans with the radar before it shoots. Expected times
 * build on the Plain weapon, with a cooldown of one second, a range of 5 units and, on its Post
 * unit, 10 attack against dummies of 100 health.
 */
namespace TD.Tests;

public sealed class WeaponTests : ArenaTest
{
    [Fact]
    public void AMeleeCycleIsTheCooldownAndTheMomentAndHitsTheNearest()
    {
        // The moment of the blow is added to each cooldown: 1 + 0.3 = 1.3 seconds for the first
        // hit and twice that for the second.
        Armed(attacks: true).Data.MeleeData.DealDamageMoment = 0.3f;
        var (far, near) = (HitTimes(Dummy(2f)), HitTimes(Dummy(1f)));
        Host.Run(3f);

        AssertTimes([1.3f, 2.6f], near);
        Assert.Empty(far);
    }

    [Fact]
    public void AStrikeOnTwoIsHeardOnce()
    {
        Armed("Club", attacks: true);
        Unit[] victims = [Dummy(1f), Dummy(0f, 1f)];
        Host.Run(1.5f);

        // Both victims are hurt, while the swing sounds once for the strike and not once for each
        // target.
        Assert.Equal((1, 2), (Host.Sound.TimesPlayed("sfx_swing"), victims.Count(victim => victim.GetRemainHp() < 100)));
    }

    [Theory]
    [InlineData(true, "attack")]
    [InlineData(false, "idle")]
    public void AnAttackShowsOnItsUnitUnlessItsWeaponSaysOtherwise(bool showsOnUnit, string clip)
    {
        Armed();
        var unit = Arena.Spawn("Red", new Vector2(1f, 0f), "Plain");
        var weapon = unit.Weapons[0];
        weapon.Data.IsPlayUnitAnim = showsOnUnit;
        Host.RunUntil(() => weapon.IsAttacking);
        Host.Step();

        Assert.Equal(clip, unit.FindBelow<Skeleton>()!.ClipOn()!.Name);
    }

    /// <summary>
    /// Nine attacks a second over three seconds make 27. At 20 frames a second the cooldown of
    /// 0.111 seconds falls between frames; rounding it up to three whole frames would give only
    /// about 20, so the weapon has to carry the remainder over.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Melee, 20)]
    [InlineData(WeaponType.Ranged, 20)]
    [InlineData(WeaponType.Ranged, 47)]
    [InlineData(WeaponType.Ranged, 240)]
    public void AWeaponKeepsItsRateAtAnyFrameRate(WeaponType type, int framesPerSecond)
    {
        Host.FrameSeconds = 1f / framesPerSecond;
        var weapon = Armed(attacks: true);
        (weapon.Data.WeaponType, weapon.Data.AttackSpeed, weapon.Unit.Stat.Attack) = (type, 9f, 1d);
        var hits = HitTimes(Dummy(1f));
        Host.Run(3f);

        // Melee is counted by hits, ranged by the orbs still in flight at the end.
        Assert.InRange(type == WeaponType.Melee ? hits.Count : Flying("Orb").Count, 26, 27);
    }

    [Fact]
    public void AWeaponThatOutranItsFramesDoesNotCatchUpInABurst()
    {
        var weapon = Armed(attacks: true);
        (weapon.Data.AttackSpeed, weapon.Unit.Stat.Attack) = (1000f, 0.1d);
        var target = Dummy(1f);
        Host.Run(3f);
        weapon.Data.AttackSpeed = 1f;
        var hits = HitTimes(target);
        Host.Run(0.9f);

        // At the slower rate, 0.9 seconds allow one hit at the most; a saved backlog would show as
        // many.
        Assert.InRange(hits.Count, 0, 1);
    }

    [Fact]
    public void AStrikeHitsEachTargetOnceThoughEachDeathShortensTheRadarsList()
    {
        Arena.PrepareWeapon = weapon => weapon.Radar = Make<Radar>("radars/Collider");
        var weapon = Armed(attacks: true);
        weapon.Unit.Stat.Attack = 100;
        weapon.Data.MeleeData.Penetration = 0;
        List<Unit> victims = [Dummy(1f), Dummy(2f), Dummy(3f), Dummy(4f)];
        // Deleting each victim inside its own death event takes it off the radar's list while the
        // strike is still going through that list, which could skip a neighbor or hit one twice.
        victims.ForEach(victim => victim.OnDie = victim.Delete);
        var hits = victims.Select(HitTimes).ToList();
        Host.Run(1.2f);

        Assert.All(hits, times => AssertTimes([1f], times));
    }

    /// <summary>
    /// The stun runs from 0.5 to 1.8 seconds. Plain then waits a whole cooldown and hits at 2.8 and
    /// 3.8, while Steady keeps its rhythm as if nothing had happened.
    /// </summary>
    [Theory]
    [InlineData("Plain", new[] { 2.8f, 3.8f })] // nothing while held, then a whole cooldown
    [InlineData("Steady", new[] { 1f, 2f, 3f })]
    public void AHeldUnitsWeaponStopsAndStartsItsCooldownAfreshUnlessItFightsOn(string weaponId, float[] expected)
    {
        var weapon = Armed(weaponId, attacks: true);
        var hits = HitTimes(Dummy(1f));
        Host.Run(0.5f);
        weapon.Unit.AddStun(new Stun(weapon, weapon.Unit, new StunData { Duration = 1.3f }));
        Host.Run(3.4f);

        AssertTimes(expected, hits);
    }

    /// <summary>
    /// The target is at 90 degrees. From two shots on, the cone spans 30 degrees in steps of 30 /
    /// (count - 1), and the shot at index count / 2 is on the target. With an even count the extra
    /// shot therefore lies on the lower side: four give 70, 80, 90 and 100.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 90 })]
    [InlineData(2, new[] { 60, 90 })]
    [InlineData(3, new[] { 75, 90, 105 })]
    [InlineData(4, new[] { 70, 80, 90, 100 })]
    public void AConeAlwaysHasOneProjectileOnTheTarget(int count, int[] angles)
    {
        Dummy(0f, 3f);
        Volley(ProjectileShootMultipleType.Cone, count);

        Assert.Equal(angles, Flying("Orb").Select(orb => Scalar.RoundToInt(orb.Param.Direction.Angle)));
    }

    [Theory]
    [InlineData(ProjectileShootMultipleType.Cone)]
    [InlineData(ProjectileShootMultipleType.MultiTarget)]
    public void ShotsLeaveFromTheMuzzleAndOneFliesFromThereAtTheTarget(ProjectileShootMultipleType pattern)
    {
        var target = Dummy(-2f, 4f);
        var weapon = Armed("Scatter");
        weapon.Data.RangedData.ProjectileShootMultipleType = pattern;
        var muzzle = weapon.FindBelow<WeaponTransformShootPoint>()!.Transform.Position.XY;
        weapon.Radar.Scan();
        weapon.RangedShoot();

        var shots = Flying("Bullet");
        Assert.NotEmpty(shots);
        Assert.All(shots, shot => AssertNear(muzzle, shot.Transform.Position.XY));
        // The direction is measured from the muzzle. Aiming from the weapon's own position would
        // send the shot past the target.
        Assert.Contains(shots, shot => Vector2.Distance((target.GetPosition() - muzzle).Normalized, shot.Param.Direction) < 0.001f
            && Vector2.Distance(target.GetPosition(), shot.Param.TargetPos) < 0.001f);
        // Guards the test itself: with the muzzle at the weapon's position the checks above
        // couldn't tell the two apart.
        Assert.NotEqual(Vector2.Zero, muzzle - weapon.Transform.Position.XY);
    }

    /// <summary>
    /// Three shots are asked for each time. Cone and MultiTarget fire nothing without a target.
    /// With two targets Plain fires one shot at each, while Seeker still fires all three. Rain
    /// needs no target unless the weapon demands one.
    /// </summary>
    [Theory]
    [InlineData("Plain", ProjectileShootMultipleType.Cone, 0, 0)]
    [InlineData("Plain", ProjectileShootMultipleType.MultiTarget, 0, 0)]
    [InlineData("Plain", ProjectileShootMultipleType.MultiTarget, 2, 2)]
    [InlineData("Seeker", ProjectileShootMultipleType.MultiTarget, 0, 0)]
    [InlineData("Seeker", ProjectileShootMultipleType.MultiTarget, 2, 3)]
    [InlineData("Plain", ProjectileShootMultipleType.Rain, 0, 3)]
    [InlineData("Plain", ProjectileShootMultipleType.Rain, 0, 0, true)]
    public void AVolleyOfThreeFiresWhatItsTargetsAllow(
        string weaponId, ProjectileShootMultipleType pattern, int targets, int fired, bool needsTarget = false)
    {
        for (var i = 1; i <= targets; i++)
        {
            Dummy(i);
        }

        Volley(pattern, 3, weaponId, needsTarget);
        Assert.Equal(fired, Flying("Orb").Count);
    }

    [Fact]
    public void RainCoversHalfTheRange()
    {
        Volley(ProjectileShootMultipleType.Rain, 200);
        // Half of the range of 5 is 2.5. Among 200 landing points the farthest is all but certain
        // to lie beyond 2.3.
        Assert.InRange(Flying("Orb").Max(orb => orb.Param.TargetPos.Length()), 2.3f, 2.5f);

        // Evenly over the disc: a quarter of it lies within half its radius.
        Assert.InRange(Flying("Orb").Count(orb => orb.Param.TargetPos.Length() <= 1.25f), 30, 70);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RainFallsFromTheUpperLeftOntoItsLandingPointsAndBurstsThereIfItsWeaponSaysSo(bool bursts)
    {
        var weapon = Armed();
        var ranged = weapon.Data.RangedData;
        (ranged.NeedTarget, ranged.ProjectileShootMultipleType, ranged.ProjectileNumber) = (false, ProjectileShootMultipleType.Rain, 5);
        (ranged.RainHeight, ranged.ExploseOnComplete, ranged.ProjectileData.Speed) = (3f, bursts, 400f);
        weapon.RangedShoot();
        var drops = Flying("Orb");
        Assert.Equal(5, drops.Select(drop => drop.Param.TargetPos).Distinct().Count());
        // The offset (-3, 6) / sqrt(5) has length 3, the RainHeight, and points one unit left for
        // every two up.
        Assert.All(drops, drop => AssertNear(drop.Param.TargetPos + new Vector2(-3f, 6f) / MathF.Sqrt(5f), drop.Transform.Position.XY));

        Host.Run(0.2f);
        Assert.All(drops, drop => AssertNear(drop.Param.TargetPos, drop.Transform.Position.XY));
        // Drops that burst have ended on landing; the others stay where they landed and are still
        // running.
        Assert.Equal(bursts ? 0 : 5, drops.Count(drop => drop.IsRunning));
    }

    [Fact]
    public void AGunAimsShowsAndSoundsEachVolleyAndReloadsForItsTimeAfterItsNinthShot()
    {
        // Three shots a volley, a volley each half second, nine shots to a reload of a second.
        var target = Dummy(-3f, 3f);
        var weapon = Armed("Scatter", attacks: true);
        weapon.Unit.Transform.Position = new Vector3(2f, 0f, 0f);
        var gun = weapon.FindBelow<Skeleton>()!;
        var seen = new List<(string Clip, int Volleys)>();
        // The looks are taken at 0.55, 1.2, 1.55, 2.0, 2.6, 2.95 and 3.1 seconds. Volleys leave at
        // 0.5, 1.0 and 1.5, the reload lasts until 2.5, and a whole cooldown follows it, so the
        // fourth volley comes at 3.0.
        foreach (var seconds in (float[])[0.55f, 0.65f, 0.35f, 0.45f, 0.6f, 0.35f, 0.15f])
        {
            Host.Run(seconds);
            seen.Add((gun.ClipOn()!.Name, Host.Sound.TimesPlayed("sfx_swing")));
        }

        Assert.Equal([("atk", 1), ("idle", 2), ("atk", 3), ("reload", 3), ("idle", 3), ("idle", 3), ("atk", 4)], seen);
        AssertAimedAt(target, gun);

        // It turns round with its target.
        target.Transform.Position = new Vector3(6f, 3f, 0f);
        Host.Step();
        AssertAimedAt(target, gun);
    }

    [Fact]
    public void AGunWithNothingInRangeHoldsItsFire()
    {
        Dummy(-9f);
        var gun = Armed("Scatter", attacks: true).FindBelow<Skeleton>()!;
        var clips = new HashSet<string>();
        // The clip is read after each frame, so that even a short attack or reload clip would be
        // caught.
        for (var i = 0; i < 120; i++)
        {
            Host.Step();
            clips.Add(gun.ClipOn()!.Name);
        }

        Assert.Equal(["idle"], clips);
        Assert.Empty(Flying("Bullet"));
    }

    [Fact]
    public void EveryProjectileCountsTowardTheReloadWhichAFullCooldownFollows()
    {
        Dummy(3f);
        var data = Armed(attacks: true).Data;
        data.WeaponType = WeaponType.Ranged;
        (data.RangedData.ProjectileNumber, data.RangedData.MaxReloadCount, data.RangedData.ReloadTime) = (2, 3, 2f);

        // Volleys of two leave at 1 and 2 seconds. The second brings the count to 4, past the
        // limit of 3, so the reload lasts until 4 and the next volley waits for 5, just after this
        // look.
        Host.Run(4.9f);
        Assert.Equal(4, Flying("Orb").Count);
        Host.Run(3f);
        Assert.Equal(6, Flying("Orb").Count);
    }

    [Fact]
    public void ABonusSpeedsUpLengthensAndFeedsAWeaponUntilItIsTakenOffAgain()
    {
        var weapon = Armed(attacks: true);
        (weapon.Data.AttackSpeed, weapon.Data.LifeSteal.Percent) = (2f, 0.1f);
        var bonus = new WeaponBonus
        {
            AttackSpeedAddPercent = 0.5f,
            AttackSpeedAddValue = 1f,
            AttackRangeAddPercent = 0.5f,
            AttackRangeAddValue = 1f,
            LifeStealAddPercent = 1f,
        };
        weapon.Bonus.Merge(bonus);
        Host.Run(0.1f);
        // The rate becomes 2 * 1.5 + 1 = 4 a second, a cooldown of 0.25 of which 0.1 has passed.
        // The range is 5 * 1.5 + 1 = 8.5 and the life steal 0.1 * 2 = 0.2.
        Assert.Equal((0.15f, 8.5f, 0.2f), (weapon.GetCoolDown(), weapon.GetAttackRange(), weapon.GetLifeStealPercent()), Near);

        weapon.Bonus.RemoveMerge(bonus);
        // The elapsed 0.1 seconds survive the change: the cooldown is 0.5 again, with 0.4 left.
        Assert.Equal((0.4f, 5f, 0.1f), (weapon.GetCoolDown(), weapon.GetAttackRange(), weapon.GetLifeStealPercent()), Near);
    }

    [Fact]
    public void MergingABonusReachesEveryNumberAndTakingItOffLeavesNone()
    {
        var numbers = typeof(WeaponBonus).GetFields();
        var (sum, other) = (new WeaponBonus(), new WeaponBonus());
        numbers.ToList().ForEach(field => field.SetValue(other, Array.IndexOf(numbers, field) + 2f));
        sum.Merge(other);
        Assert.All(numbers, field => Assert.Equal(field.GetValue(other), field.GetValue(sum)));

        sum.RemoveMerge(other);
        Assert.All(numbers, field => Assert.Equal(0f, field.GetValue(sum)));
    }

    /// <summary>
    /// The first row brings the rate to exactly zero and the second below it. Neither may turn into
    /// a division by zero or a negative cooldown that is over at once.
    /// </summary>
    [Theory]
    [InlineData(-1f)]
    [InlineData(-1.5f)]
    public void AWeaponSlowedToNothingNeverAttacks(float slowing)
    {
        Armed(attacks: true).Bonus.Merge(new WeaponBonus { AttackSpeedAddPercent = slowing });
        var hits = HitTimes(Dummy(1f));
        Host.Run(3f);

        Assert.Empty(hits);
    }

    /// <summary>
    /// Fires one volley by hand from a paused weapon. The scan has to come first, because the shots
    /// take their targets from what the radar found; dummies must be placed before the call.
    /// </summary>
    private void Volley(ProjectileShootMultipleType pattern, int count, string weaponId = "Plain", bool needsTarget = false)
    {
        var weapon = Armed(weaponId);
        var ranged = weapon.Data.RangedData;
        (ranged.NeedTarget, ranged.ProjectileShootMultipleType, ranged.ProjectileNumber) = (needsTarget, pattern, count);
        weapon.Radar.Scan();
        weapon.RangedShoot();
    }

    /// <summary>
    /// Aiming left mirrors the gun, so its x scale must have the sign of the aim. The second check
    /// takes the gun's own x axis into the world, with mirroring and rotation together, and
    /// compares it with the line to the target. A target straight above would give a sign of 0 and
    /// fail.
    /// </summary>
    private void AssertAimedAt(Unit target, Skeleton gun)
    {
        var aim = (target.Transform.Position - gun.Transform.Position).XY;
        Assert.Equal(MathF.Sign(aim.X), gun.Transform.LocalScale.X);
        AssertNear(aim.Normalized, (gun.Transform.ToWorld(Vector3.UnitX) - gun.Transform.Position).XY.Normalized);
    }

    /// <summary>
    /// The first number is a remaining cooldown, which moves in whole frames and gets a wider
    /// tolerance than the other two.
    /// </summary>
    private static bool Near((float, float, float) a, (float, float, float) b) =>
        MathF.Abs(a.Item1 - b.Item1) < 0.02f && MathF.Abs(a.Item2 - b.Item2) < 0.001f && MathF.Abs(a.Item3 - b.Item3) < 0.001f;
}
