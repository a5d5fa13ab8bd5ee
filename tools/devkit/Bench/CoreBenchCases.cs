using TD;

namespace Cinderline.Devkit;

/// <summary>The combat core under load: a crowd that marches in step, all of it in view, with fast guns in its midst.</summary>
internal static class CoreBenchCases
{
    private const float Spacing = 1.2f;
    private const int Gunners = 4;
    private const float GunnerDistance = 4f;

    /// <summary>So far off that the ranks stay parallel, and the crowd as dense as it began.</summary>
    private static readonly Vector2 Goal = new(0f, 5000f);

    [BenchCase("core-300")]
    private static void Small(Bench bench) => March(bench, units: 300, underFire: true);

    [BenchCase("core-1200")]
    private static void Large(Bench bench) => March(bench, units: 1200, underFire: true);

    /// <summary>Without a shot or a hit, a frame is meant to allocate nothing.</summary>
    [BenchCase("core-quiet")]
    private static void Quiet(Bench bench) => March(bench, units: 300, underFire: false);

    private static void March(Bench bench, int units, bool underFire)
    {
        var arena = new Arena();
        arena.Spawn("Lure", Goal);
        bench.Units = units;

        var side = (int)MathF.Ceiling(MathF.Sqrt(units));
        var halfWidth = side * Spacing / 2f;
        var marchers = new List<Unit>();
        for (var i = 0; i < units; i++)
        {
            // Each looks out for someone to hit, as an enemy does, but is too short of reach ever to find anyone.
            var marcher = arena.Spawn("Marcher", new Vector2(i % side, i / side) * Spacing - new Vector2(halfWidth), "Club");
            marcher.Weapons[0].Radar.SetRange(0f);
            marchers.Add(marcher);
        }

        for (var i = 0; i < Gunners; i++)
        {
            arena.Spawn("Gunner", Vectors.FromAngle(i * 360f / Gunners) * GunnerDistance, underFire ? "Gatling" : null);
        }

        var camera = Camera.Main!;
        camera.Size = (halfWidth + Spacing) / camera.Aspect;
        camera.Transform.SetParent(marchers[0].Transform);
    }
}
