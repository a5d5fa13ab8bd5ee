/*
 * Puts dummies at known bearings and distances around one coupled car and checks where its weapon
 * points, what it wounds and which effects it plays. Couple supplies the car and its weapon. Some
 * tests let the weapon fire by itself as the host runs; others pause it, then call Scan and
 * RangedShoot in that order to get exactly one attack.
 */
namespace Vo.Tests;

/// <summary>Where the cars' weapons aim and what each shot sends out.</summary>
public sealed class CarGunneryTests : StagedFight
{
    private static Vector2 CarSpot => Car.Transform.Position.XY;

    /// <summary>
    /// The farther dummy stands 120 degrees round from the near one, so a gun turned to the wrong
    /// enemy misses the 3 degree tolerance by far. The two bearings lie on opposite sides, so the
    /// pivot cannot pass by resting where it started.
    /// </summary>
    [Theory]
    [InlineData(20f)]
    [InlineData(200f)]
    public void AGatlingTurnsToTheNearestEnemyAndHitsIt(float bearing)
    {
        var gatling = Couple(RogueliteItemId.CarGatlingGunEquip);
        var pivot = gatling.Transform.FindChild("Pivot")!;
        var near = Dummy(pivot.Position.XY + Vectors.FromAngle(bearing) * 4f);
        var far = Dummy(pivot.Position.XY + Vectors.FromAngle(bearing + 120f) * 6f);

        Host.Run(1f);

        Assert.InRange(Scalar.AngleBetween(bearing, pivot.Angle), -3f, 3f);
        Assert.True(Wounds(near) > 0);
        Assert.Equal(0d, Wounds(far));
    }

    /// <summary>
    /// At 20 frames a second a frame lasts 0.05 s. A gun that threw away the time left over after
    /// each shot would lose more at this rate than at 240, and the ratio of the two damages would
    /// fall below 0.85.
    /// </summary>
    [Fact]
    public void AQuickFiringGatlingLosesNoShotsAtALowFrameRate()
    {
        var gatling = Couple(RogueliteItemId.CarGatlingGunEquip);
        gatling.Bonus.AttackSpeedAddPercent = 1.5f;
        var crowd = Dummies(6, CarSpot, 4f);

        var slow = DamageAt(20);
        var fast = DamageAt(240);

        Assert.InRange(slow / fast, 0.85, 1.15);

        double DamageAt(int framesPerSecond)
        {
            Host.FrameSeconds = 1f / framesPerSecond;
            // Wounds add up over both runs on the same crowd, so each run counts only what it
            // added.
            var before = crowd.Sum(Wounds);
            Host.Run(6f);
            return crowd.Sum(Wounds) - before;
        }
    }

    [Fact]
    public void APausedGatlingNeitherTurnsNorFires()
    {
        var gatling = Couple(RogueliteItemId.CarGatlingGunEquip);
        var pivot = gatling.Transform.FindChild("Pivot")!;
        gatling.Pause = true;
        var angle = pivot.Angle;
        var enemy = Dummy(CarSpot + new Vector2(4f, 0f));

        Host.Run(2f);

        Assert.Equal(angle, pivot.Angle);
        Assert.Equal(0d, Wounds(enemy));
    }

    /// <summary>
    /// The enemy moves after RangedShoot but before the smoke, and farther than the blast reaches.
    /// It can be wounded only if the aim is taken at the end of the mortar's delay, not when the
    /// shot was ordered.
    /// </summary>
    [Fact]
    public void AMortarAimsWhereItsTargetStandsAsItFiresAndSmokes()
    {
        var cannon = Couple(RogueliteItemId.CarCannonEquip);
        cannon.Pause = true;
        var enemy = Dummy(CarSpot + new Vector2(5f, 0f));
        var blast = cannon.FindBelow<WeaponCannonBarrel>()!.FindBelow<ParticleSystem>(includeInactive: true)!;
        cannon.Radar.Scan();
        cannon.RangedShoot();

        // It steps aside while the mortar takes its moment, farther than the blast reaches.
        enemy.Transform.Position += new Vector3(0f, 3f, 0f);
        var smoked = Host.RunUntil(() => blast.IsPlaying, limitSeconds: 0.5f);
        Host.Run(1.5f);

        Assert.True(smoked);
        Assert.True(Wounds(enemy) > 0, "The shell lands where the enemy was.");
    }

    [Fact]
    public void AMortarMovedInMidRecoilStandsAtFullSize()
    {
        var cannon = Couple(RogueliteItemId.CarCannonEquip);
        var mortar = cannon.FindBelow<WeaponCannonBarrel>()!.Transform;
        Dummy(CarSpot + new Vector2(5f, 0f));
        // Waits until the recoil has pressed the mortar below its resting scale of 1.25. Changing
        // the barrel level at that point must end the recoil and restore the scale at once.
        Await(() => mortar.LocalScale.Y < 1.2f);

        cannon.SetBarrelLevel(2);

        Assert.Equal(new Vector2(1.25f), mortar.LocalScale.XY);
    }

    [Fact]
    public void AnEvolvedFlamethrowerHurlsOneFireballForEachFlameInUse()
    {
        Couple(RogueliteItemId.CarFlameThrowerEquip);
        Take(RogueliteItemId.CarFlameThrowerAttack, times: 4);
        // Four attack perks evolve the car, and the evolved weapon is the second in its list.
        var thrower = (WeaponCar)Car.Weapons[1];
        thrower.Pause = true;
        var fireballs = Objects.GetProjectilePool(thrower.Data.RangedData.ProjectileData.Id);
        Dummies(4, CarSpot, 4f);
        Host.Step();

        foreach (var level in new[] { 1, 2 })
        {
            thrower.SetBarrelLevel(level);
            // Fireballs in flight are those in the pool that are not idle. Subtracting the count
            // from before the shot leaves just the new ones, 1 at level 1 and 2 at level 2, and
            // the 2 s run separates the rounds.
            var before = fireballs.All.Count - fireballs.Idle.Count;
            thrower.Radar.Scan();
            thrower.RangedShoot();
            Assert.Equal(level, fireballs.All.Count - fireballs.Idle.Count - before);
            Host.Run(2f);
        }
    }

    [Fact]
    public void ATeslaCoilSparksAsItFires()
    {
        var tesla = Couple(RogueliteItemId.CarTeslaEquip);
        var spark = tesla.FindBelow<WeaponTeslaBarrel>()!.FindBelow<ParticleSystem>(includeInactive: true)!;
        // A second without enemies shows that the spark does not play by itself, so the later one
        // can be put down to firing.
        Host.Run(1f);
        Assert.False(spark.IsPlaying);

        Dummy(CarSpot + new Vector2(4f, 0f));

        Assert.True(Host.RunUntil(() => spark.IsPlaying, limitSeconds: 3f));
    }
}
