/*
 * Tests what hits, heals and lasting statuses do to a unit's health, status lists, damage numbers
 * and pooled effects. Most tests take a weapon from Armed and a victim from Dummy, pass a
 * DealDamageData whose flags choose the parts that apply, and read the unit afterwards. In these
 * tests a plain hit takes 10 from a unit of 100 health, which is the base of the expected numbers.
 * Timed cases run the host and compare the moments collected by HitTimes, which count from its
 * call.
 */
namespace TD.Tests;

public sealed class DamageTests : ArenaTest
{
    /// <summary>
    /// The hit takes 10 and the recovery gives 10. At full health the order shows: damage first
    /// gives 90 and then 100, while healing first would be lost at the maximum and leave 90. The
    /// invisible unit skips the damage but is healed to 60 and stunned; the invulnerable one gets
    /// neither damage, stun nor healing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, false, 50, 1)]
    [InlineData(0.5f, true, false, 60, 1)]
    [InlineData(0.5f, false, true, 50, 0)]
    [InlineData(1f, false, false, 100, 1)]
    public void TheInvisibleEscapeOnlyTheDamageAndTheInvulnerableEverythingAndTheHealComesLast(
        float healthBefore, bool invisible, bool invulnerable, int health, int stuns)
    {
        var unit = Dummy();
        unit.SetHPRatio(healthBefore);
        (unit.Invisible, unit.Invulnerable) = (invisible, invulnerable);
        unit.TakeDamage(Armed(), new DealDamageData
        {
            effects = DealDamageDataFlags.Impact | DealDamageDataFlags.Stun | DealDamageDataFlags.HealthRecovery,
        });

        Assert.Equal((health, stuns), (unit.GetRemainHp(), unit.Stuns.Count));
    }

    /// <summary>
    /// Attack 10 with 100 percent added is 20, plus 10 is 30, and a critical doubles it to 60. The
    /// general +0.5 and the Fire -0.5 are summed and cancel out, then the flat values apply: 30 - 5
    /// = 25, 60 - 5 = 55, and with 3 more for Fire 28. A tenth of that is stolen in whole numbers:
    /// 2.5 and 2.8 give 3, and 5.5 gives 6.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 0, 75, 53, "25", "#FFF6E0")]
    [InlineData(1f, true, 0, 45, 56, "55", "#FFC83C")]
    [InlineData(1f, false, 0, 75, 53, "25", "#FFF6E0")]
    [InlineData(0f, true, 3, 72, 53, "28", "#FFF6E0")]
    public void AHitGoesThroughCriticalsResistancesAndLifestealAndShowsWhatItTook(
        float critRate, bool mayCrit, double fireValue, double victimLeft, double attackerLeft, string shown, string colour)
    {
        var (weapon, victim) = (Armed(), Dummy());
        weapon.Unit.SetHPRatio(0.5f);
        weapon.Unit.Stat.CritRate = critRate;
        weapon.Data.LifeSteal.Percent = 0.1f;
        victim.ApplyStatBonus(new UnitStatBonus { TakeDamageAddPercent = 0.5f });
        // Merged on top of the bonus applied just before, so the general percentage and the Fire
        // entries have to work together.
        victim.StatBonus.Merge(new UnitStatBonus
        {
            TakeDamageAddValue = -5,
            DctTakeDamageElementAddPercent = { ["Fire"] = -0.5f },
            DctTakeDamageElementAddValue = { ["Fire"] = fireValue },
        });
        victim.TakeDamage(weapon, new DealDamageData
        {
            effects = DealDamageDataFlags.Impact,
            Impact = { Element = "Fire", AttackAddPercent = 1f, AttackAddValue = 10, IsCritical = mayCrit },
        });

        Assert.Equal(victimLeft, victim.GetRemainHp(), 3);
        Assert.Equal(attackerLeft, weapon.Unit.GetRemainHp(), 3);
        var text = Assert.Single(Manager.GetDamageNumberPool().All).FindBelow<WorldText>()!;
        Assert.True(Color.TryParse(colour, out var expected));
        Assert.Equal((shown, expected), (text.Value, text.Color));
        // The data holds settings for the other statuses too, but without their flags none of them
        // may take hold.
        Assert.Empty((object[])[.. victim.Buffs, .. victim.DOTs, .. victim.Knockbacks, .. victim.Stuns]);
    }

    [Fact]
    public void AHitsUnitEffectSitsOnTheUnitForItsTime()
    {
        var unit = Dummy();
        var dizzy = new TDEffect { effects = UnitEffectFlags.UnitEffectId, UnitEffectId = "Dizzy", Duration = 0.4f };
        unit.TakeDamage(Armed(), new DealDamageData { effects = DealDamageDataFlags.Impact, Impact = { Effect = dizzy } });
        Assert.Equal(("Dizzy", 90d), (Assert.Single(unit.VisualEffects).Id, unit.GetRemainHp()));

        // Just past the effect's 0.4 seconds.
        Host.Run(0.45f);
        Assert.Empty(unit.VisualEffects);
    }

    [Fact]
    public void AHitAndATickLeftAtTheirDefaultsMayBeCritical()
    {
        var (weapon, victim) = (Armed(), Dummy());
        weapon.Unit.Stat.CritRate = 1f;
        // The interval is longer than the duration, so the damage over time adds exactly one tick,
        // the immediate one. It comes with the next step and not with the hit itself.
        victim.TakeDamage(weapon, new DealDamageData { effects = DealDamageDataFlags.Impact | DealDamageDataFlags.DOT, DOT = { Interval = 1f, Duration = 0.5f } });
        Host.Step();

        // 10 attack, doubled by the default critical damage, twice.
        Assert.Equal(60, victim.GetRemainHp(), 3);
        Assert.True(Color.TryParse("#FFC83C", out var critical));
        var texts = Manager.GetDamageNumberPool().All.Select(number => number.FindBelow<WorldText>()!);
        Assert.All(texts, text => Assert.Equal(("20", critical), (text.Value, text.Color)));
    }

    /// <summary>
    /// First row: (0.1 + 0.1) doubled is 0.4, plus the weapon's 0.1 is half of the 10 dealt, so 50
    /// becomes 55. Second row: only the weapon's tenth is left, which gives 51 and the weapon's
    /// effect.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f, 1f, 55, "Mend")]
    [InlineData(0f, 0f, 0f, 51, "Spark")]
    public void StolenHealthShowsTheUnitsEffectWhenTheUnitStealsAndElseTheWeapons(
        float unitShare, float addedShare, float addedPercent, double attackerLeft, string shown)
    {
        var (weapon, victim) = (Armed(), Dummy());
        weapon.Unit.SetHPRatio(0.5f);
        weapon.Unit.Stat.LifeSteal = new LifestealData { Percent = unitShare, Effect = Seen("Mend") };
        (weapon.Unit.StatBonus.LifeStealPercentAddValue, weapon.Unit.StatBonus.LifeStealAddPercent) = (addedShare, addedPercent);
        weapon.Data.LifeSteal = new LifestealData { Percent = 0.1f, Effect = Seen("Spark") };
        victim.TakeDamage(weapon, new DealDamageData { effects = DealDamageDataFlags.Impact });

        // The unit's share and its bonus, raised by the bonus's percent, then the weapon's share, of a hit of 10.
        Assert.Equal(attackerLeft, weapon.Unit.GetRemainHp(), 3);
        // Just one of the two effects may appear, even when both the unit and the weapon steal.
        Assert.Equal([shown], ((string[])["Mend", "Spark"]).Where(id => Manager.GetVisualEffectPool(id).All.Count > 0));
    }

    [Fact]
    public void AHitCanPlayAnAnimationOnItsVictimAtNormalSpeed()
    {
        var unit = Arena.Spawn("Red", Vector2.Zero);
        var skeleton = unit.FindBelow<Skeleton>()!;
        Host.Run(0.5f);
        // Slowed first, so that a time scale of 1 afterwards shows that the hit's animation
        // restored it.
        unit.Renderer!.SetTimeScale(0.2f);
        unit.TakeDamage(new Damage { Amount = 1, Effect = new TDEffect { effects = UnitEffectFlags.AnimEffect, AnimEffectId = "attack" } }, null, null, null);

        Assert.Equal(("attack", 1f), (skeleton.ClipOn()!.Name, skeleton.TimeScale));
    }

    [Fact]
    public void AHitThatResistanceBringsToNothingIsNeitherCountedNorShown()
    {
        var unit = Dummy();
        var hits = HitTimes(unit);
        // Minus 100 percent turns the hit of 10 into 0.
        unit.StatBonus.TakeDamageAddPercent = -1f;
        unit.TakeDamage(Armed(), new DealDamageData { effects = DealDamageDataFlags.Impact });

        Assert.Equal((100d, 0, 0), (unit.GetRemainHp(), hits.Count, Manager.GetDamageNumberPool().All.Count));
    }

    /// <summary>
    /// Both bonuses act as shares of the heal: 10 x (1 + 0.5 + 0.5) = 20, so 50 becomes 70. From 95
    /// the heal stops at 100 and still shows its effect. At 100 and at 0 nothing changes and no
    /// effect is played.
    /// </summary>
    [Theory]
    [InlineData(50, 0f, 0d, 60, 1)]
    [InlineData(50, 0.5f, 0.5d, 70, 1)]
    [InlineData(95, 0f, 0d, 100, 1)]
    [InlineData(100, 0f, 0d, 100, 0)]
    [InlineData(0, 0f, 0d, 0, 0)]
    public void AHealGrowsWithItsBonusesFillsUpToTheMaximumAndPassesOverTheUnhurtAndTheDead(
        int healthBefore, float healPercent, double healValue, int health, int shown)
    {
        var unit = Dummy();
        Hurt(unit, 100 - healthBefore);
        (unit.StatBonus.HealAddPercent, unit.StatBonus.HealAddValue) = (healPercent, healValue);
        unit.Heal(new HealthRecovery(null, 10, Seen("Mend")));

        Assert.Equal((health, shown), ((int)unit.GetRemainHp(), Manager.GetVisualEffectPool("Mend").All.Count));
    }

    [Fact]
    public void AUnitHandedOutAgainAsItDiesStartsItsNewLifeFreeOfTheKillingHit()
    {
        var unit = Dummy();
        Unit? next = null;
        // The handler runs in the middle of TakeDamage. It returns the dying unit to its pool and
        // at once takes a unit out again, which is the same object. The stun, damage over time and
        // buff of the running hit must then not land on the new life.
        unit.OnDie += () =>
        {
            unit.Delete();
            next ??= Dummy(5f, 0f);
        };
        unit.TakeDamage(Armed(), new DealDamageData
        {
            effects = DealDamageDataFlags.Impact | DealDamageDataFlags.Stun | DealDamageDataFlags.DOT | DealDamageDataFlags.Buff,
            Impact = { AttackAddValue = 1000 },
        });

        // Without this the test would prove nothing, since a different object would be free of the
        // hit anyway.
        Assert.Same(unit, next);
        Assert.Equal((100d, 0, 0, 0), (unit.GetRemainHp(), unit.Stuns.Count, unit.DOTs.Count, unit.Buffs.Count));
    }

    [Fact]
    public void AKillingHitShowsItsWholeAmountAndItsEffectAndLaterHitsNothing()
    {
        var unit = Dummy();
        var effect = new TDEffect
        {
            effects = UnitEffectFlags.VisualEffect | UnitEffectFlags.UnitEffectId,
            VisualEffectId = "Spark",
            UnitEffectId = "Burning",
        };
        unit.TakeDamage(new Damage { Amount = 500, Effect = effect }, null, null, null);
        unit.TakeDamage(new Damage { Amount = 7, Effect = effect }, null, null, null);

        // The number shows 500 although the unit had only 100 health. Single also proves that the
        // later hit of 7 showed no number.
        Assert.Equal("500", Assert.Single(Manager.GetDamageNumberPool().All).FindBelow<WorldText>()!.Value);
        Assert.Single(Manager.GetVisualEffectPool("Spark").All);
        // The spark is played in the world, but the effect that would sit on the unit is not
        // attached to a dead one.
        Assert.Empty(unit.VisualEffects);
    }

    /// <summary>
    /// Three seconds at an interval of one give ticks at 0, 1 and 2; the moment of expiry brings no
    /// fourth. The tolerance of 0.11 allows for two frames at 20 per second.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void DamageOverTimeTicksAtOnceAndThenEveryIntervalUntilItExpires(int framesPerSecond)
    {
        Host.FrameSeconds = 1f / framesPerSecond;
        var unit = Dummy();
        var hits = HitTimes(unit);
        unit.AddDOT(new DOT(Armed(), unit, new DOTData { Interval = 1f, Duration = 3f }));
        Host.Run(5f);

        AssertTimes([0f, 1f, 2f], hits, tolerance: 0.11f);
        Assert.Empty(unit.DOTs);
    }

    /// <summary>
    /// The damage over time and the first buff have a duration of 0.5 but are marked permanent, and
    /// the second buff has a duration of zero. All of them must still act after 3.5 seconds.
    /// </summary>
    [Fact]
    public void PermanentStatusesAndBuffsWithoutADurationLastOn()
    {
        var (weapon, unit) = (Armed(), Dummy(2f, 1f));
        var hits = HitTimes(unit);
        unit.AddUnitEffect("Burning", 0.5f, permanent: true);
        unit.AddDOT(new DOT(weapon, unit, new DOTData { Permanent = true, Interval = 1f, Duration = 0.5f }));
        var haste = new UnitStatBonus { SpeedAddValue = 5f };
        unit.AddBuff(new Buff(weapon, unit, new BuffData { Pernament = true, Duration = 0.5f, StatBonus = haste }));
        unit.AddBuff(new Buff(weapon, unit, new BuffData { Duration = 0f, StatBonus = haste }));
        Host.Run(3.5f);

        AssertTimes([0f, 1f, 2f, 3f], hits);
        var effect = Assert.Single(unit.VisualEffects);
        // Each haste adds 5, so losing one of the buffs would show as 25.
        Assert.Equal(("Burning", 30f), (effect.Id, unit.GetSpeed()));
        // The unit stands away from the origin, so this shows that the effect was placed on it.
        AssertNear(unit.GetPosition(), effect.Transform.Position.XY);
    }

    /// <summary>
    /// The buff has no duration and therefore stays; the stun ends after 0.5 seconds, and the
    /// knockback is over by 0.6 as well.
    /// </summary>
    [Theory]
    [InlineData(DealDamageDataFlags.Buff, 1)]
    [InlineData(DealDamageDataFlags.Knockback, 0)]
    [InlineData(DealDamageDataFlags.Stun, 0)]
    public void AStatusShowsItsEffectWhenItTakesHoldAndATimedOneGoesWhenItIsOver(DealDamageDataFlags kind, int left)
    {
        var unit = Dummy();
        var pushes = 0;
        unit.OnBeginKnockback += () => pushes++;
        var spark = Seen("Spark");
        // The spark is set on three parts, but a single flag is on, so one spark is expected.
        unit.TakeDamage(Armed(), new DealDamageData { effects = kind, Buff = { Effect = spark }, Knockback = { Effect = spark }, Stun = { Effect = spark, Duration = 0.5f } });
        Assert.Equal((1, kind == DealDamageDataFlags.Knockback ? 1 : 0), (Manager.GetVisualEffectPool("Spark").All.Count, pushes));

        Host.Run(0.6f);
        Assert.Equal(left, unit.Buffs.Count + unit.Knockbacks.Count + unit.Stuns.Count);
    }

    [Fact]
    public void ATimedBuffLastsItsTimeAndTakesItsBonusAlongWhenItGoes()
    {
        var unit = Dummy();
        var speed = unit.GetSpeed();
        var (weapon, haste) = (Armed(), new BuffData { Duration = 1f, Stackable = 1, StatBonus = new UnitStatBonus { SpeedAddValue = 5f } });
        // A null buff is refused, and so is the second haste, because the stack limit is 1.
        Assert.Equal((false, true, false), (unit.AddBuff(null), unit.AddBuff(new Buff(weapon, unit, haste)), unit.AddBuff(new Buff(weapon, unit, haste))));
        // The two runs end at 0.95 and 1.05 seconds, on either side of the buff's duration.
        Host.Run(0.95f);
        Assert.Equal((speed + 5f, 1), (unit.GetSpeed(), unit.Buffs.Count));

        Host.Run(0.1f);
        Assert.Equal((speed, 0), (unit.GetSpeed(), unit.Buffs.Count));
    }

    /// <summary>
    /// 0.99 / 0.11 is 9 ticks, while frames last 0.05 seconds. If the interval were counted anew
    /// from the frame that noticed a tick, ticks would come every 0.15 seconds and only 7 would
    /// fit.
    /// </summary>
    [Fact]
    public void LongFramesCostDamageOverTimeNoTick()
    {
        Host.FrameSeconds = 1f / 20f;
        var unit = Dummy();
        var hits = HitTimes(unit);
        unit.AddDOT(new DOT(Armed(), unit, new DOTData { Interval = 0.11f, Duration = 0.99f }));
        Host.Run(2f);

        Assert.Equal(9, hits.Count);
    }

    /// <summary>
    /// The first weapon hits three times and the second once. Buffs share one limit of 2 and end at
    /// 2. Damage over time allows 2 per weapon, so 2 + 1 = 3. Knockbacks keep one per weapon, so 2,
    /// and the four stuns all count.
    /// </summary>
    [Fact]
    public void BuffsStackByIdAndTheOtherStatusesByWeapon()
    {
        var (first, second, unit) = (Armed(), Armed(), Dummy());
        var data = new DealDamageData
        {
            effects = DealDamageDataFlags.Buff | DealDamageDataFlags.Knockback | DealDamageDataFlags.Stun | DealDamageDataFlags.DOT,
            Buff = { Stackable = 2 },
            DOT = { Stackable = 2 },
        };
        foreach (var weapon in (Weapon[])[first, first, first, second])
        {
            unit.TakeDamage(weapon, data);
        }

        Assert.Equal((2, 3, 2, 4), (unit.Buffs.Count, unit.DOTs.Count, unit.Knockbacks.Count, unit.Stuns.Count));
        // There is no impact flag, and the damage over time has not ticked because the host has
        // not stepped.
        Assert.Equal(100, unit.GetRemainHp());
    }

    /// <summary>
    /// The push carries the unit one length from (0, 2). An attacker below sends it up to (0, 3),
    /// and one at its left sends it to (1, 2). The fixed direction (3, -4) is brought to length
    /// one, (0.6, -0.8), which ends at (0.6, 1.2).
    /// </summary>
    [Theory]
    [InlineData(0f, false, 0f, 0f, 0f, 3f)]
    [InlineData(-1f, false, 0f, 0f, 1f, 2f)]
    [InlineData(0f, true, 3f, -4f, 0.6f, 1.2f)]
    public void AKnockbackPushesAwayOrItsOwnWayAndRestartsTheCooldownOfTheHeldUnit(
        float attackerX, bool isStatic, float staticX, float staticY, float endX, float endY)
    {
        var attacker = Armed();
        attacker.Unit.Transform.Position = new Vector3(attackerX, attackerX == 0f ? 0f : 2f, 0f);
        var hits = HitTimes(attacker.Unit);
        var unit = Arena.Spawn("Dummy", new Vector2(0f, 2f), "Plain");
        var ends = 0;
        unit.OnEndKnockback += () => ends++;
        // The unit is left to run down most of its attack cooldown before the push. Its one hit
        // then comes at 2.4 seconds, 1.5 after the knockback began.
        Host.Run(0.9f);
        var push = new KnockbackData { Force = 40f, IsStaticDirection = isStatic, StaticDirection = new Vector2(staticX, staticY) };
        unit.AddKnockback(new Knockback(attacker, unit, push));
        Host.Run(2f);

        AssertNear(new Vector2(endX, endY), unit.GetPosition(), 0.05f);
        AssertTimes([2.4f], hits);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// From 92, the first recovery of 5 gives 97 and the second is cut off at 100.
    /// </summary>
    [Fact]
    public void RegenerationStopsAtFullHealthAndAUnitEffectIsRenewedRatherThanDoubled()
    {
        var unit = Dummy();
        unit.Stat.HPRecover = new HealthOTData { Interval = 1f, RecoveryPercent = 0.05f };
        Hurt(unit, 8);
        unit.AddUnitEffect("Burning", 1.5f, permanent: false);
        Host.Run(1.1f);
        Assert.Equal(97, unit.GetRemainHp(), 3);

        // Renewed at 1.1 seconds, the effect lasts until 2.6. It is therefore still there at 2.2,
        // when the first 1.5 seconds would be over, and gone at 2.7.
        unit.AddUnitEffect("Burning", 1.5f, permanent: false);
        Assert.Single(unit.VisualEffects);
        Host.Run(1.1f);
        Assert.Equal((100, 1), (unit.GetRemainHp(), unit.VisualEffects.Count));
        Host.Run(0.5f);
        Assert.Empty(unit.VisualEffects);
    }

    /// <summary>
    /// The flag has to be set along with the id, since the flags choose which parts of an effect
    /// apply.
    /// </summary>
    private static TDEffect Seen(string visualEffectId) => new() { effects = UnitEffectFlags.VisualEffect, VisualEffectId = visualEffectId };
}
