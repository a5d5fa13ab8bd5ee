/*
 * Plays whole skirmishes between two teams and checks that each kind of attack and status turns up
 * and that pooled objects go back exactly once. Fight runs one skirmish: it hangs observers on the
 * units through Watch, ends the survivors, lets leftovers run out and then inspects the pools. Two
 * fights in a row share one set of seen names. A separate test measures that quiet frames allocate
 * nothing.
 */
using Orvel.Utils;

namespace TD.Tests;

public sealed class SkirmishTests : ArenaTest
{
    [Theory]
    [InlineData("Scanner", 60)]
    [InlineData("Collider", 60)]
    [InlineData("Grid", 60)]
    [InlineData("Scanner", 240)]
    [InlineData("Collider", 20)]
    [InlineData("Grid", 20)]
    public void TwoTeamsFightToTheEndWithEveryWeaponAndEverythingReturnsToItsPoolOnce(string radar, int framesPerSecond)
    {
        Host.FrameSeconds = 1f / framesPerSecond;
        Arena.PrepareWeapon = weapon =>
        {
            weapon.Radar.SceneObject.DestroyNow();
            weapon.Radar = Assets.Require<Template>($"radars/{radar}").Copy<Radar>(weapon.Transform);
        };

        // The second fight is fought by what the first one left in the pools.
        var seen = new HashSet<string>();
        Fight(seen);
        // With the hook cleared, weapons reused from the pool keep the radar they were given for
        // the first fight.
        Arena.PrepareWeapon = null;
        Fight(seen);

        // Built from the enums, so a new fly type or shooting pattern fails here until some weapon
        // in the skirmish uses it.
        string[] expected =
        [
            "Melee", "Explosion", "Buff", "DOT", "Knockback", "Stun",
            .. Enum.GetNames<ProjectileFlyType>(), .. Enum.GetNames<ProjectileShootMultipleType>(),
        ];
        Assert.Equal(expected.Order(), seen.Order());
        Assert.NotEqual(0, Host.Sound.TimesPlayed("sfx_hit"));
    }

    [Fact]
    public void FramesWithoutAShotOrAHitAllocateNothing()
    {
        Arena.Spawn("Lure", new Vector2(0f, 5000f));
        Arena.Spawn("Gunner", new Vector2(-15f, 0f), "Gatling");
        for (var i = 0; i < 10; i++)
        {
            Arena.Spawn("Marcher", new Vector2(i, 0f), "Club");
        }

        // These first six seconds are a warm-up, so that one-time allocations happen before the
        // counter is read.
        Host.Run(6f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(6f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void AssertAllParkedOnce<T>(string folder, Func<string, WyObjectPool<T>> poolOf) where T : Component
    {
        foreach (var name in Assets.Pack.NamesOf<Template>().Where(name => name.StartsWith(folder + "/")))
        {
            AssertParkedOnce(poolOf(Path.GetFileName(name)));
        }
    }

    private static void AssertParkedOnce<T>(WyObjectPool<T> pool) where T : Component
    {
        // Idle sorted by id must equal All, so an item still out or parked twice fails. This
        // relies on All being in id order; an unused pool passes with both empty.
        Assert.Equal(pool.All, pool.Idle.OrderBy(item => item.InstanceId));
        Assert.All(pool.All, item => Assert.False(item.SceneObject.IsActive));
    }

    private static void Watch(Unit unit, HashSet<string> seen, List<Unit> deaths)
    {
        // Assigning instead of adding drops any handler left on a reused unit, which would report
        // its death to the first fight's list.
        unit.OnDie = () => deaths.Add(unit);
        unit.OnTakeDamage = (_, weapon, projectile, explosion) =>
        {
            seen.UnionWith(weapon!.Data.WeaponType == WeaponType.Melee ? ["Melee"] : []);
            seen.UnionWith(explosion is null ? [] : ["Explosion"]);
            seen.UnionWith(projectile is null || explosion is not null ? [] : [projectile.Fly.FlyType.ToString()]);
            if (projectile is not null)
            {
                seen.Add(weapon.Data.RangedData.ProjectileShootMultipleType.ToString());
            }
        };
        unit.OnUpdateDt = _ =>
        {
            Status[] statuses = [.. unit.Buffs, .. unit.DOTs, .. unit.Knockbacks, .. unit.Stuns];
            seen.UnionWith(statuses.Select(status => status.GetType().Name));
        };
    }

    private void Fight(HashSet<string> seen)
    {
        var deaths = new List<Unit>();
        var units = Arena.StartSkirmish();
        units.ForEach(unit => Watch(unit, seen, deaths));

        var hasWinner = Host.RunUntil(
            () => Manager.GetUnitsByTeam(Arena.Blue).Count == 0 || Manager.GetUnitsByTeam(Arena.Red).Count == 0, limitSeconds: 180f);
        Assert.True(hasWinner);

        // Units that fell in the fight are told to die again as well; since deaths must match
        // units one for one, the second call may not raise OnDie. The wait then lets bodies, shots
        // and effects run out before the pools are checked.
        units.ForEach(unit => unit.Die(null, null, null));
        Host.Run(12f);
        units.ForEach(unit => unit.RemoveAllWeapon());

        Assert.Equal(units.OrderBy(unit => unit.InstanceId), deaths.OrderBy(unit => unit.InstanceId));
        Assert.Equal(0, Manager.ObjectCount);
        AssertAllParkedOnce("units", Manager.GetUnitPool);
        AssertAllParkedOnce("weapons", Manager.GetWeaponPool);
        AssertAllParkedOnce("projectiles", Manager.GetProjectilePool);
        AssertAllParkedOnce("explosions", Manager.GetExplosionPool);
        AssertAllParkedOnce("effects", Manager.GetVisualEffectPool);
        AssertAllParkedOnce("effects", Manager.GetUnitEffectPool);
        AssertParkedOnce(Manager.GetDamageNumberPool());
    }
}
