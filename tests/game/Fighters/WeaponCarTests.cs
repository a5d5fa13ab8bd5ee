/*
 * Stages fights with a weapon car on the train and checks what its weapon does to dummies. Tests
 * follow one path: Couple puts a car on and hands back its weapon, Take adds upgrades, Dummies or
 * Dummy places targets around CarSpot, Host moves time on, and Wounds tells what was hit. Where a
 * single shot matters, the weapon is paused and fired by hand, mostly through FireOnce, so that
 * its own firing can't blur the count. The order counts, since radar scans see only the dummies
 * already placed.
 */
namespace Vo.Tests;

public sealed class WeaponCarTests : StagedFight
{
    public static TheoryData<RogueliteItemId, RogueliteItemId> Cars => new()
    {
        { RogueliteItemId.CarCannonEquip, RogueliteItemId.CarCannonAttack },
        { RogueliteItemId.CarGatlingGunEquip, RogueliteItemId.CarGatlingGunAttack },
        { RogueliteItemId.CarFlameThrowerEquip, RogueliteItemId.CarFlameThrowerAttack },
        { RogueliteItemId.CarTeslaEquip, RogueliteItemId.CarTeslaAttack },
    };

    private static Vector2 CarSpot => Car.Transform.Position.XY;

    [Theory]
    [MemberData(nameof(Cars))]
    public void ACarHurtsAboutAsMuchAtAnyFrameRateAndMoreOnceEvolved(RogueliteItemId equip, RogueliteItemId upgrade)
    {
        Couple(equip);
        var crowd = Dummies(8, CarSpot, 4f);

        var slow = DamageAt(20);
        var fast = DamageAt(240);
        Take(upgrade, times: 4);
        var evolved = DamageAt(60);

        // The ratio would be 1 if damage ignored the frame rate. The band leaves room for shots
        // that fall just inside or outside the measured time.
        Assert.InRange(slow / fast, 0.75, 1.3);
        Assert.True(evolved > fast * 2.5, $"{evolved} against {fast}");

        // The same crowd serves three measurements in a row, so the wounds it already carries are
        // subtracted. Twelve seconds make 240 frames at 20 a second and 2880 at 240.
        double DamageAt(int framesPerSecond)
        {
            Host.FrameSeconds = 1f / framesPerSecond;
            var before = crowd.Sum(Wounds);
            Host.Run(12f);
            return crowd.Sum(Wounds) - before;
        }
    }

    [Fact]
    public void AStackChangesOnlyTheWeaponThatTookIt()
    {
        var gatling = Couple(RogueliteItemId.CarGatlingGunEquip);
        var shot = gatling.Data.RangedData.ProjectileData;
        // The stacks change this projectile data in place, so the starting numbers have to be
        // taken out before they are added.
        var (range, penetration) = (shot.Explosion.Range, shot.Penetration);
        var stack = new ConfigRogueliteItemStackRecord
        {
            AddAttackSpeedPercent = 0.25f,
            ExplosionOnHit = -0.5f,
            AddExplosionRange = 1f,
            AddBurnDur = 2f,
            AddPenetration = 1,
        };

        gatling.AddRogueliteItem(stack);
        gatling.AddRogueliteItem(stack);

        // Two stacks of 0.25 add up to 0.5. Range, burn and penetration add up as well, but the
        // explosion's -0.5 stays -0.5 after the second stack instead of growing to -1.
        Assert.Equal(0.5f, gatling.Bonus.AttackSpeedAddPercent);
        Assert.True(shot.CreateExplosion);
        Assert.Equal(-0.5f, shot.Explosion.CollisionDamage.Impact.AttackAddPercent);
        Assert.Equal(range + 2f, shot.Explosion.Range, 0.001f);
        Assert.Equal((4f, penetration + 2), (shot.CollisionDamage.DOT.Duration, shot.Penetration));
        // The unit template must still have no explosion. If the stack had written to data shared
        // with it, cars made later would start out upgraded.
        var template = VoResourceManager.Required.GetUnit(nameof(UnitId.CarGatlingGun))!;
        Assert.False(template.FindBelow<WeaponCar>(includeInactive: true)!.Data.RangedData.ProjectileData.CreateExplosion);
    }

    [Theory]
    [InlineData(3, 1, 1)]
    [InlineData(3, 5, 3)]
    [InlineData(9, 6, 4)]
    [InlineData(0, 2, 0)]
    public void MortarsNeverShareATarget(int level, int targets, int shells)
    {
        var cannon = Couple(RogueliteItemId.CarCannonEquip);
        cannon.SetBarrelLevel(level);
        var crowd = Dummies(targets, CarSpot, 6f);

        FireOnce(cannon);

        Assert.Equal(shells, crowd.Count(enemy => Wounds(enemy) > 0));
        // One shell does at most one attack's worth, so a wound above that would mean two shells
        // met on the same enemy.
        Assert.All(crowd, enemy => Assert.InRange(Wounds(enemy), 0, Car.GetAttack()));
    }

    [Theory]
    [InlineData(3, "1,1 -1,1 0,-1")]
    [InlineData(4, "1,1 -1,1 1,-1 -1,-1")]
    public void MortarsStandInTheirPatternForTheirNumber(int level, string spots)
    {
        var cannon = Couple(RogueliteItemId.CarCannonEquip);

        cannon.SetBarrelLevel(level);

        // Dividing by the 0.36 spacing turns places into whole grid steps, so 0.36 and -0.36 read
        // as 1 and -1. The barrels' order counts too, because the spots are joined into one
        // string.
        var placed = cannon.FindAllBelow<WeaponCannonBarrel>().Select(barrel => barrel.Transform.LocalPosition.XY / 0.36f);
        Assert.Equal(spots, string.Join(" ", placed.Select(spot => $"{MathF.Round(spot.X)},{MathF.Round(spot.Y)}")));
    }

    [Fact]
    public void AMortarThatIsMovedInMidRecoilStaysInItsNewSpot()
    {
        var cannon = Couple(RogueliteItemId.CarCannonEquip);
        var barrel = cannon.FindBelow<WeaponCannonBarrel>()!.Transform;
        Dummy(CarSpot + new Vector2(5f, 0f));
        // A lone barrel rests at the origin, so any other position means that its recoil is under
        // way.
        Await(() => barrel.LocalPosition != Vector3.Zero);

        cannon.SetBarrelLevel(2);
        Host.Run(0.5f);

        // Half a second lets the recoil play out. Had it gone back to the rest position it started
        // from, the first barrel would stand at 0 instead of 0.36.
        Assert.Equal([0.36f, -0.36f], cannon.FindAllBelow<WeaponCannonBarrel>().Select(each => each.Transform.LocalPosition.X));
    }

    [Fact]
    public void AnIdleGatlingTurnsAFullCircleAndABitAndThenSwingsBackFaster()
    {
        var pivot = Couple(RogueliteItemId.CarGatlingGunEquip).Transform.FindChild("Pivot")!;
        var speeds = new List<int>();
        for (var frame = 0; frame < 150; frame++)
        {
            var before = pivot.LocalAngle;
            Host.Step();
            // Each entry is one frame's signed turn in degrees per second, rounded so that float
            // noise doesn't split a steady speed into several values.
            speeds.Add(Scalar.RoundToInt(Scalar.AngleBetween(before, pivot.LocalAngle) / Host.FrameSeconds));
        }

        // Only the first of each run of equal speeds is kept, so 180, 180, -270, -270, 180 becomes
        // 180, -270, 180.
        Assert.Equal([180, -270, 180], speeds.Where((speed, i) => i == 0 || speed != speeds[i - 1]).Take(3));
    }

    [Fact]
    public void FlamesBurnWhileATargetIsInRangeAndOnlyOnTheBarrelsInUse()
    {
        var flamethrower = Couple(RogueliteItemId.CarFlameThrowerEquip);
        flamethrower.SetBarrelLevel(2);
        // The flames are still off here, so a search without inactive objects would find none of
        // them.
        var flames = flamethrower.FindAllBelow<ProjectileFlamethrower>(includeInactive: true);
        Assert.DoesNotContain(flames, flame => flame.IsActive);

        var enemy = Dummy(CarSpot + new Vector2(3f, 0f));
        // A damage-over-time entry on the enemy proves that the flames have reached it, not just
        // that they are lit.
        Await(() => enemy.DOTs.Count > 0);
        Assert.Equal([true, true, false, false], flames.Select(flame => flame.IsActive));

        Kill(enemy);
        Host.Run(0.3f);
        Assert.DoesNotContain(flames, flame => flame.IsActive);
    }

    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(2, 3, 2)]
    [InlineData(5, 3, 3)]
    [InlineData(9, 20, 7)]
    public void AChainStrikesEachTargetOnceAndReturnsToItsPoolOnce(int targets, int penetration, int struck)
    {
        var tesla = Couple(RogueliteItemId.CarTeslaEquip);
        tesla.Data.RangedData.ProjectileData.Penetration = penetration;
        var crowd = Dummies(targets, CarSpot, 4f);

        FireOnce(tesla);
        // Comparing whole lists checks two things at once: how many were struck, and that each
        // took exactly one full attack.
        Assert.Equal(Enumerable.Repeat(Car.GetAttack(), struck), crowd.Select(Wounds).Where(wounds => wounds > 0));

        FireOnce(tesla);
        Assert.Equal(2 * struck * Car.GetAttack(), crowd.Sum(Wounds));
        // Two shots must leave one idle projectile. A chain that was never handed back would be
        // missing here, and one handed back twice could be listed twice.
        Assert.Single(Objects.GetProjectilePool(tesla.Data.RangedData.ProjectileData.Id).Idle);
    }

    [Theory]
    [InlineData(RogueliteItemId.CarTeslaEquip)]
    [InlineData(RogueliteItemId.CarCannonEquip)]
    public void AShotUnderWayDoesNotFollowItsTargetIntoItsNextLife(RogueliteItemId equip)
    {
        var weapon = Couple(equip);
        // The weapon is paused so that it can't fire at the newcomers by itself; any wound on them
        // must come from the one shot below.
        weapon.Pause = true;
        var crowd = Dummies(3, CarSpot, 4f);
        weapon.Radar.Scan();
        weapon.RangedShoot();

        // Removed dummies can be handed out again. The newcomers are placed while the shot is
        // still under way, much farther off than the targets it was aimed at.
        crowd.ForEach(RunUnits.Remove);
        var newcomers = Dummies(3, CarSpot, 11f);
        Host.Run(2f);

        // This checks the premise: the newcomers are the very objects that were shot at. Without
        // that reuse, their lack of wounds would prove nothing.
        Assert.All(newcomers, enemy => Assert.Contains(enemy, crowd));
        Assert.Equal(0d, newcomers.Sum(Wounds));
    }

    [Fact]
    public void AnEvolvedTeslaStrikesOneOfTheNearestTargetsForEachCoil()
    {
        var tesla = Couple(RogueliteItemId.CarTeslaEquip);
        Take(RogueliteItemId.CarTeslaBarrelCount);
        Take(RogueliteItemId.CarTeslaAttack, times: 3);
        // The evolved weapon is the car's second one, so the first has to be silenced for its hits
        // not to be counted.
        tesla.Pause = true;
        var crowd = Dummies(5, CarSpot, 5f);

        FireOnce(Car.Weapons[1]);

        Assert.Equal([true, true, false, false, false], crowd.Select(enemy => Wounds(enemy) > 0));
    }

    [Fact]
    public void GatlingBarrelsStandInOneColumnAroundTheMiddleAndOnlyThoseInUseShow()
    {
        var gatling = Couple(RogueliteItemId.CarGatlingGunEquip);

        gatling.SetBarrelLevel(2);

        // The search skips inactive barrels, so the length of the list checks that the unused ones
        // are hidden. Two barrels 0.3 apart around 0 stand at -0.15 and 0.15.
        Assert.Equal([-0.15f, 0.15f], gatling.FindAllBelow<WeaponGatlingGunBarrel>().Select(barrel => barrel.Transform.LocalPosition.Y), (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void AGatlingFlashesAtItsMuzzleAsItFiresAndOnlyThen()
    {
        var gatling = Couple(RogueliteItemId.CarGatlingGunEquip);
        var flash = gatling.FindBelow<WeaponGatlingGunBarrel>()!.FindAllBelow<SpriteRenderer>(includeInactive: true)
            .First(sprite => sprite.SceneObject.Name == "MuzzleFlash").SceneObject;
        // RunUntil gives false when the time runs out first, so this means a full second without
        // targets and without a flash.
        Assert.False(Host.RunUntil(() => flash.IsActive, limitSeconds: 1f));

        Dummies(4, CarSpot, 4f);

        Assert.True(Host.RunUntil(() => flash.IsActive, limitSeconds: 2f));
    }

    [Fact]
    public void AnEvolvedFlamethrowerAlsoHurlsFireFromTheTipsOfItsFlames()
    {
        Couple(RogueliteItemId.CarFlameThrowerEquip);
        Take(RogueliteItemId.CarFlameThrowerAttack, times: 4);
        var fireballs = Objects.GetProjectilePool(Car.Weapons[1].Data.RangedData.ProjectileData.Id);
        Dummies(4, CarSpot, 4f);

        // More projectiles in all than idle ones means that at least one fireball is in flight.
        Assert.True(Host.RunUntil(() => fireballs.All.Count > fireballs.Idle.Count, limitSeconds: 5f));
    }

    [Fact]
    public void WhenTheTrainFallsItsCarsCeaseFireWhileTheyWaitToBlowUp()
    {
        Couple(RogueliteItemId.CarCannonEquip);
        Take(RogueliteItemId.CarTeslaEquip);
        Await(() => !Train.AllCars[1].Unit.Invisible);

        Kill(Train.Unit);
        // A single frame is enough for the cease-fire but too short for the car to blow up, which
        // is why it must still be running below.
        Host.Step();

        Assert.True(Car.IsRunning);
        Assert.All(Car.Weapons, weapon => Assert.True(weapon.Pause));
    }

    /// <summary>
    /// Fires one shot by hand and lets it land. The pause keeps the weapon from adding shots, and
    /// the scan must come before the shot so that it aims at the dummies standing there now. The
    /// weapon stays paused afterwards, so a second call adds exactly one more shot.
    /// </summary>
    private void FireOnce(Weapon weapon)
    {
        weapon.Pause = true;
        weapon.Radar.Scan();
        weapon.RangedShoot();
        Host.Run(2f);
    }
}
