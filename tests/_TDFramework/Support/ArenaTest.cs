namespace TD.Tests;

/// <summary>The base of tests that play in the empty arena.</summary>
public abstract class ArenaTest : HeadlessTest
{
    protected ArenaTest() : base("combat") => Arena = new Arena();

    protected TDObjectManager Manager => Arena.Manager;

    private protected Arena Arena { get; }

    protected static T Make<T>(string template) where T : class => Assets.Require<Template>(template).Copy<T>();

    /// <summary>A red unit of 100 health that stands still.</summary>
    protected Unit Dummy(float x = 0f, float y = 0f) => Arena.Spawn("Dummy", new Vector2(x, y));

    /// <summary>The weapon of a blue unit at the origin with 10 attack. Unless it is to attack by itself, it is paused.</summary>
    protected Weapon Armed(string weaponId = "Plain", bool attacks = false)
    {
        var weapon = Arena.Spawn("Post", Vector2.Zero, weaponId).Weapons[0];
        weapon.Pause = !attacks;
        return weapon;
    }

    /// <summary>Fills up with the game time of each hit that the unit takes.</summary>
    protected static List<float> HitTimes(Unit unit)
    {
        var times = new List<float>();
        var start = Time.Now;
        unit.OnTakeDamage += (_, _, _, _) => times.Add(Time.Now - start);
        return times;
    }

    protected static void AssertTimes(float[] expected, List<float> actual, float tolerance = 0.06f) =>
        Assert.Equal(expected, actual, (a, b) => MathF.Abs(a - b) <= tolerance);

    protected List<Projectile> Flying(string id) => [.. Manager.GetProjectilePool(id).All.Where(projectile => projectile.IsRunning)];
}
