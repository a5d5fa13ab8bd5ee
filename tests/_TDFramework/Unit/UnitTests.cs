/*
 * Checks a unit's life from arrival to death and reuse, with its stats, regeneration, effects,
 * weapons and statuses. Tests spawn units in the arena inherited from ArenaTest, run the game for
 * an exact time through Host and then read the state. Several expected values rest on the Red
 * template, which takes about 0.4 seconds to arrive, walks 1.5 units a second, has 260 health and
 * lies dead for about half a second. Armed supplies the paused blue unit at the origin that a Red
 * unit walks toward.
 */
namespace TD.Tests;

public sealed class UnitTests : ArenaTest
{
    [Fact]
    public void BonusesRaiseTheStatsAndComeOutAgain()
    {
        var unit = Dummy();
        var bonus = new UnitStatBonus
        {
            HPAddPercent = 0.2f,
            HPAddValue = 10,
            AttackAddPercent = 0.5f,
            AttackAddValue = 2,
            DctDamageElementAddPercent = { ["Fire"] = 0.5f },
            DctDamageElementAddValue = { ["Fire"] = 3 },
        };

        unit.StatBonus.Merge(bonus);
        // Percentages apply to the base before the flat values are added: 100 * 1.2 + 10 = 130.
        Assert.Equal(130, unit.GetMaxHP(), 3);
        // Element percentages add to the general one instead of multiplying it: fire is 10 * (1 +
        // 0.5 + 0.5) + 2 + 3 = 25, while ice gets only the general part, 10 * 1.5 + 2 = 17.
        Assert.Equal((25, 17), (unit.GetAttack("Fire"), unit.GetAttack("Ice")));

        unit.StatBonus.RemoveMerge(bonus);
        Assert.Equal((100, 10), (unit.GetMaxHP(), unit.GetAttack("Fire")));
    }

    [Fact]
    public void MergingReachesEveryNumberOfABonus()
    {
        // Reflection picks up number fields added later without a change here; the dictionaries by
        // element aren't primitive and are left out.
        var numbers = typeof(UnitStatBonus).GetFields().Where(field => field.FieldType.IsPrimitive).ToList();
        var (sum, other) = (new UnitStatBonus(), new UnitStatBonus());
        // A different value for each field makes a merge that mixes up two fields fail.
        numbers.ForEach(field => field.SetValue(other, numbers.IndexOf(field) + 1f));
        sum.Merge(other);

        Assert.All(numbers, field => Assert.Equal(field.GetValue(other), field.GetValue(sum)));
    }

    /// <summary>
    /// Each row starts from 40 health. The first heals 5% of 100 once, to 45. The second heals
    /// (0.05 + 0.05) * (1 + 1) = 20% at intervals halved to 0.5 seconds, so twice, to 80. The third
    /// has a share of -0.05, which must count as zero and not as damage.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0f, 0f, 0f, 45)]
    [InlineData(0.05f, 0.05f, 1f, -0.5f, 80)]
    [InlineData(0.05f, -0.1f, 0f, 0f, 40)]
    public void RegenerationHealsItsShareEachIntervalAsTheBonusesSayAndNeverHurts(
        float share, float addedShare, float addedPercent, float intervalPercent, double after)
    {
        var unit = Dummy();
        unit.Stat.HPRecover = new HealthOTData { Interval = 1f, RecoveryPercent = share };
        unit.StatBonus.Merge(new UnitStatBonus
        {
            HPRecoveryPercentAddValue = addedShare,
            HPRecoveryAddPercent = addedPercent,
            HPRecoveryIntervalAddPercent = intervalPercent,
        });
        Hurt(unit, 60);
        // The extra 0.05 seconds keep the tick that is due at one second clear of rounding in the
        // frame times.
        Host.Run(1.05f);

        Assert.Equal(after, unit.GetRemainHp(), 3);
        Assert.True(unit.GetHPRecovery() >= 0d);
    }

    /// <summary>
    /// The anchor lies 0.5 to the side of a unit standing at x = 2, so it moves from 2.5 to 1.5
    /// when the view is mirrored.
    /// </summary>
    [Theory]
    [InlineData(Direction.Right, 2.5f)]
    [InlineData(Direction.Left, 1.5f)]
    public void TheAnchorPointTurnsWithTheView(Direction facing, float anchorX)
    {
        var unit = Arena.Spawn("Lopsided", new Vector2(2f, 0f));
        unit.Renderer!.Rotate(facing);

        AssertNear(new Vector2(anchorX, 0.8f), unit.GetPosition());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AUnitEffectRidesWithItsUnitAndGoesWithItsLife(bool killed)
    {
        Armed();
        var unit = Arena.Spawn("Red", new Vector2(5f, 0f));
        Host.Run(0.5f);
        unit.AddUnitEffect("Burning", 10f, permanent: false);
        var flame = Assert.Single(unit.VisualEffects);
        Host.Run(0.5f);
        // The unit must have walked by now, or the next check would also pass for an effect that
        // stays where it was created.
        Assert.True(unit.GetPosition().X < 4.9f);
        AssertNear(unit.GetPosition(), flame.Transform.Position.XY);

        // Both ways out of a life, death and plain deletion, have to take the effect along at
        // once, with no frame run in between.
        if (killed)
        {
            Hurt(unit, 1000);
        }
        else
        {
            unit.Delete();
        }

        Assert.Equal((0, false), (unit.VisualEffects.Count, flame.SceneObject.IsActive));
    }

    [Fact]
    public void AUnitArrivesThenWalksMirroredThenLiesDeadForItsDeathPhase()
    {
        Armed();
        var unit = Arena.Spawn("Red", new Vector2(5f, 0f));
        var skeleton = unit.FindBelow<Skeleton>()!;
        // Still within the arrival, so the unit hasn't left x = 5.
        Host.Run(0.35f);
        Assert.Equal(("appear", 5f), (skeleton.ClipOn()!.Name, unit.Transform.Position.X));

        Host.Run(1.05f);
        Assert.Equal(("walk", Direction.Left), (skeleton.ClipOn()!.Name, unit.Renderer!.Direction));
        // After 1.4 seconds, 0.4 of them spent arriving, it has walked 1.0 * 1.5 units from 5 to
        // 3.5.
        Assert.Equal(3.5f, unit.Transform.Position.X, 0.05f);

        Hurt(unit, 1000);
        // These two runs bracket the death phase: the body is still there after 0.45 seconds and
        // gone after 0.55.
        Host.Run(0.45f);
        Assert.Equal(("die", true, 1), (skeleton.ClipOn()!.Name, unit.IsRunning, Host.Sound.TimesPlayed("sfx_enemy_die")));
        Host.Run(0.1f);
        Assert.False(unit.SceneObject.IsActive);
    }

    [Theory]
    [InlineData("units/Sentry", true)]
    [InlineData("units/Red", false)]
    public void AUnitPlacedInTheSceneStartsAndShowsItsBarOnlyIfItsTemplateSaysSo(string template, bool starts)
    {
        Armed();
        var unit = Make<Unit>(template);
        unit.Transform.Position = new Vector3(10f, 0f, 0f);
        Manager.AddObject(unit);
        Host.Run(1f);

        var bar = unit.HealthBar!;
        Assert.Equal((starts, starts), (unit.IsRunning, bar.SceneObject.IsActive));
        // A unit that starts walks for 0.6 of the second, 0.9 units at 1.5 a second; one that
        // doesn't start stays at 10.
        Assert.Equal(starts ? 9.1f : 10f, unit.GetPosition().X, 0.05f);
        Assert.Equal(1f, bar.Transform.FindChild("Fill")!.LocalScale.X);
    }

    [Fact]
    public void SettingAShareOfHealthBringsTheDeadBack()
    {
        var unit = Dummy();
        Kill(unit);
        unit.SetHPRatio(0.5f);

        Assert.Equal((50d, true), (unit.GetRemainHp(), unit.IsAlive()));
    }

    [Fact]
    public void ADeathPhaseWithoutATimeLeavesTheBodyLying()
    {
        var unit = Arena.Spawn("Red", new Vector2(5f, 0f));
        // Zero means no end to the death phase here, not an immediate one.
        unit.UnitDie!.DieTime = 0f;
        Kill(unit);
        Host.Run(2f);

        // It falls once, in half a second, and stays down.
        var skeleton = unit.FindBelow<Skeleton>()!;
        var lying = skeleton.BonePosition("hips").XY;
        Host.Run(0.25f);
        Assert.Equal(("die", true), (skeleton.ClipOn()!.Name, unit.SceneObject.IsActive));
        AssertNear(lying, skeleton.BonePosition("hips").XY);
    }

    [Fact]
    public void AWeaponIsTakenOffByItsPlaceAndPlacesOutOfRangeAreIgnored()
    {
        var unit = Armed().Unit;
        var second = Manager.CreateWeapon("Club")!;
        unit.AddWeapon(second);
        // With two weapons the valid places are 0 and 1, so 2 and -1 fall just outside on either
        // side.
        unit.RemoveWeapon(2);
        unit.RemoveWeapon(-1);
        unit.RemoveWeapon(0);

        // Taking off place 0 moves the second weapon down into it and leaves place 1 empty, which
        // reads as null.
        Assert.Equal((second, null), (unit.GetWeapon(0), unit.GetWeapon(1)));
        Assert.Single(Manager.GetWeaponPool("Plain").Idle);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AUnitThatAStatusKillsDiesOnceAndDoesNothingMore(bool deletedAsItDies)
    {
        var attacker = Armed();
        var victim = Arena.Spawn("Dummy", Vector2.One, "Plain");
        // The very fast weapon is in the middle of an attack when its owner dies; the attacker's
        // untouched 100 health at the end shows that the strike never landed.
        victim.Weapons[0].Data.AttackSpeed = 1000f;
        Host.Step();
        Assert.True(victim.Weapons[0].IsAttacking);

        var events = new List<string>();
        victim.OnDie += () => events.Add("die");
        // Adding null leaves the handlers as they were, so only the second row deletes the unit
        // from inside its own death event.
        victim.OnDie += deletedAsItDies ? victim.Delete : null;
        victim.OnDelete += () => events.Add("delete");
        // Each of the three statuses is enough to kill, so those left after the first must not
        // announce another death.
        for (var i = 0; i < 3; i++)
        {
            victim.AddDOT(new DOT(attacker, victim, new DOTData { Duration = 1f, DamageAddValue = 500 }));
        }

        Host.Run(0.2f);
        Assert.Equal(["die", "delete"], events);
        Assert.Equal(100, attacker.Unit.GetRemainHp());
    }

    [Fact]
    public void HealthBuffsNeitherRaiseTheDeadNorKillUnannounced()
    {
        var weapon = Armed();
        var vigour = new BuffData { Duration = 0.5f, StatBonus = new UnitStatBonus { HPAddValue = 50 } };
        var (corpse, wounded) = (Dummy(), Arena.Spawn("Red", new Vector2(30f, 0f)));
        Hurt(corpse, 100);
        // A rise in maximum health also raises the health that is left, which must not lift a dead
        // unit above zero.
        corpse.AddBuff(new Buff(weapon, corpse, vigour));
        Assert.False(corpse.IsAlive());

        var deaths = 0;
        wounded.OnDie += () => deaths++;
        wounded.AddBuff(new Buff(weapon, wounded, vigour));
        // With the buff it has 260 + 50 = 310 health, so 30 remain. When the buff ends, 50 are
        // taken away again and the unit dies of that, without a hit.
        Hurt(wounded, 280);
        Assert.True(wounded.HealthBar!.SceneObject.IsActive);

        // Its statuses wait for it to arrive.
        Host.Run(1f);
        Assert.Equal(1, deaths);
        Assert.Empty(Manager.GetUnitsByTeam("Red"));

        // Its bar goes with its health, not two seconds after the hit.
        Assert.False(wounded.HealthBar.SceneObject.IsActive);

        // A buff that takes away more health than is left kills as it comes.
        var frail = Arena.Spawn("Red", new Vector2(30f, 0f));
        frail.OnDie += () => deaths++;
        Host.Run(0.5f);
        Hurt(frail, 200);
        // 60 health are left after the hit, fewer than the 100 that this buff removes.
        frail.AddBuff(new Buff(weapon, frail, new BuffData { StatBonus = new UnitStatBonus { HPAddValue = -100 } }));
        Assert.Equal((2, false, false), (deaths, frail.IsAlive(), frail.HealthBar!.SceneObject.IsActive));
    }

    [Theory]
    [InlineData(true, 0.6f)]
    [InlineData(false, 0f)]
    public void ADeadUnitWalksOnThroughItsDeathPhaseOnlyIfItsControllerSaysSo(bool continues, float walked)
    {
        Armed();
        var unit = Arena.Spawn("Red", new Vector2(10f, 0f));
        unit.Controller!.ContinueWhenDie = continues;
        Host.Run(1f);
        Kill(unit);
        var place = unit.GetPosition().X;
        Host.Run(0.4f);

        Assert.True(unit.IsRunning);
        // At 1.5 units a second, 0.4 seconds of the death phase carry a walking body 0.6 units.
        Assert.Equal(place - walked, unit.GetPosition().X, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNextLifeHasNothingOfTheLast(bool dies)
    {
        var attacker = Armed("Club");
        var unit = Arena.Spawn("Red", new Vector2(6f, 0f), "Scatter");
        // From here on the test changes the view, its time scale, health, statuses and weapon, so
        // that whatever a reset forgets shows up in the next life.
        Host.Run(0.5f);
        unit.Renderer!.Rotate(Direction.Left);
        unit.Renderer.SetTimeScale(0.2f);
        unit.TakeDamage(attacker, attacker.Data.MeleeData.DamageData);
        unit.AddBuff(new Buff(attacker, unit, new BuffData { StatBonus = new UnitStatBonus { SpeedAddValue = 9f } }));
        unit.AddDOT(new DOT(attacker, unit, new DOTData { Permanent = true, Interval = 1f }));
        Host.Step(3);
        if (dies)
        {
            Hurt(unit, 1000);
            // Longer than the death phase, so the body is already gone when Delete is called on it
            // below.
            Host.Run(0.6f);
        }

        unit.Delete();
        // The pool has to hand back the very same object, otherwise the checks below would look at
        // a fresh unit and prove nothing.
        Assert.Same(unit, Manager.CreateUnit("Red"));

        var (skeleton, weapon) = (unit.FindBelow<Skeleton>()!, unit.Weapons[0]);
        Assert.Equal((260d, 30f, false), (unit.GetRemainHp(), unit.GetSpeed(), unit.IsControlled));
        Assert.Empty((object[])[.. unit.Buffs, .. unit.DOTs, .. unit.Knockbacks, .. unit.Stuns, .. unit.VisualEffects]);
        Assert.Equal(("idle", 1f, Color.White), (skeleton.ClipOn()!.Name, skeleton.TimeScale, skeleton.Color));
        Assert.Equal((Direction.Right, Vector3.One), (unit.Renderer.Direction, skeleton.Transform.LocalScale));
        Assert.Equal((0.5f, false), (weapon.GetCoolDown(), weapon.IsControlled));
        // The new unit is neither arrived nor running until Play is called.
        Assert.False(unit.HealthBar!.SceneObject.IsActive || unit.UnitAppear!.IsComplete() || unit.IsRunning);

        // Its next death lies for the whole death phase again.
        unit.Play();
        Host.Run(0.5f);
        Hurt(unit, 1000);
        Host.Run(0.4f);
        Assert.True(unit.SceneObject.IsActive);
        Host.Run(0.2f);
        Assert.False(unit.SceneObject.IsActive);
    }
}
