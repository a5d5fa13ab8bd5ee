/*
 * Follows pickups from the spot where they drop to the moment they are collected. Each one hops
 * out for 0.5 s, rests until 0.75 s and reaches the hero at about 1.05 s, and the tests step the
 * clock to either side of these times. Collecting grants the table row's gold, shows the
 * CollectGold effect and takes the pickup out of the scene, after which DropItemManager hands the
 * same object out again. Tables must be passed to Stage before a pickup is created.
 */
namespace Vo.Tests;

public sealed class PickupTests : StagedFight
{
    private const float QuarterTurn = MathF.PI / 2f;

    [Fact]
    public void APickupHopsOutWaitsAndFliesInItsTimeThenLeavesTheScene()
    {
        // A repair talent adds to every repair of the train, so a pickup that repairs nothing must not call for one.
        Stage((nameof(ConfigDropItem), "Gold1|0|0|3|0|0|0"));
        // A short frame keeps the sampled moments close to the exact ones, as the hop is checked
        // to within 0.02.
        Host.FrameSeconds = 1f / 60f;
        GlobalBuff.OilBonus = 50f;
        Hurt(Train.Unit, Train.Unit.GetMaxHP() / 2);
        var gold = DropItemManager.Required.CreateDropItem(DropItemId.Gold1, Dummy(new Vector2(10f, 90f)), 2f)!;
        // Read before any frame runs, as the way travelled is measured from here.
        var start = gold.Transform.Position;

        Host.Run(0.25f);
        var halfway = gold.Transform.Position;
        Host.Run(0.3f);
        var landed = gold.Transform.Position;

        // Half the time covers three quarters of the way, at the top of a hop one unit high.
        AssertNear((start + (landed - start) * 0.75f).XY + Vector2.UnitY, halfway.XY, tolerance: 0.02f);
        // One second in, the pickup is on its way but has granted nothing yet; the next 0.1 s
        // takes it past its arrival.
        Host.Run(0.45f);
        Assert.Equal(0, Run.GoldCollected);
        Assert.Empty(Shown("CollectGold"));
        Host.Run(0.1f);
        Assert.Equal((3, 0.5f), (Run.GoldCollected, Train.Unit.GetHpRatio()));
        Assert.Equal(1, Host.Sound.TimesPlayed("sfx_coin"));

        // Its sparkle goes off where it meets the hero.
        AssertNear(Hero.Transform.Position.XY, Assert.Single(Shown("CollectGold")), tolerance: 0.05f);
        Assert.False(gold.SceneObject.IsActiveInScene);
        Assert.Empty(Pickups);
    }

    [Fact]
    public void APickupsGlowTurnsAtItsPaceEachTimeItIsUsed()
    {
        Stage((nameof(ConfigDropItem), "Gold1|0|0|3|0|0|0"));
        Host.FrameSeconds = 1f / 60f;
        var first = DropItemManager.Required.CreateDropItem(DropItemId.Gold1, Hero.Unit, 1f)!;
        Assert.True(Host.RunUntil(() => !first.SceneObject.IsActiveInScene, limitSeconds: 2f));

        var again = DropItemManager.Required.CreateDropItem(DropItemId.Gold1, Hero.Unit, 1f)!;
        Host.Run(0.5f);

        // Getting the same object back shows that it was reused, so a turn left over from its
        // first use would spoil the angles below.
        Assert.Same(first, again);
        AssertTurned(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, QuarterTurn), again, "Light");
        // In half a second the light turns 90 degrees about Z and the icon 120 degrees about Y.
        AssertTurned(Quaternion.CreateFromAxisAngle(Vector3.UnitY, QuarterTurn * 4f / 3f), again, "Icon");

        // Used again, it keeps the pace of a new one: it rests until 0.75 s and reaches the hero at 1.05 s.
        Host.Run(0.1f);
        Assert.True(again.SceneObject.IsActiveInScene);
        Host.Run(0.5f);
        Assert.False(again.SceneObject.IsActiveInScene);
    }

    [Fact]
    public void PickupsScatterAroundTheFallenNoNearerThanHalfAUnitAndNoFartherThanTheirRadius()
    {
        Stage((nameof(ConfigDropItem), "Gold1|0|0|3|0|0|0"));
        Host.FrameSeconds = 1f / 60f;
        var fallen = Dummy(new Vector2(10f, 90f));
        var at = fallen.GetPosition();
        var pickups = Enumerable.Range(0, 20).Select(_ => DropItemManager.Required.CreateDropItem(DropItemId.Gold1, fallen, 4f)!).ToList();

        // Landed, and resting before they fly.
        Host.Run(0.6f);
        var distances = pickups.Select(pickup => Vector2.Distance(at, pickup.Transform.Position.XY)).ToList();
        Assert.All(distances, distance => Assert.InRange(distance, 0.5f - 0.01f, 4f + 0.01f));
        // Twenty drops that all stayed close in would pass the range above; this one asks that
        // some use the outer part of the radius.
        Assert.Contains(distances, distance => distance > 2.5f);
        Assert.Equal(20, Pickups.Count());
    }

    [Fact]
    public void APickupSentOffWithNoHeroIsCollectedWhereItLiesAndOneResetForReuseShowsAgain()
    {
        Stage((nameof(ConfigDropItem), "Gold1|0|0|3|0|0|0"));
        var gold = DropItemManager.Required.CreateDropItem(DropItemId.Gold1, Dummy(new Vector2(10f, 90f)), 2f)!;
        Host.Run(0.2f);
        // Sent off at 0.2 s, still in its hop. The 0.5 s that follow end at 0.7 s, before it would
        // have set off by itself, so the gold can only come from this call.
        gold.ForceStartCollect(null);
        var spot = gold.Transform.Position.XY;

        Host.Run(0.5f);
        Assert.Equal(3, Run.GoldCollected);
        AssertNear(spot, Assert.Single(Shown("CollectGold")), tolerance: 0.01f);

        gold.ResetForReuse();
        Assert.True(gold.Enabled && gold.SceneObject.IsActive);
    }

    /// <summary>
    /// The pool keeps spent effects as well, so only the active ones count as shown.
    /// </summary>
    private static List<Vector2> Shown(string effect) =>
        [.. Objects.GetVisualEffectPool(effect).All.Where(shown => shown.SceneObject.IsActive).Select(shown => shown.Transform.Position.XY)];

    private static void AssertTurned(Quaternion expected, DropItem pickup, string layer)
    {
        var turned = pickup.FindAllBelow<Transform>().Single(child => child.SceneObject.Name == layer).LocalRotation;
        // A quaternion and its negative are the same rotation, hence the absolute value; 0.999
        // allows about 5 degrees of error.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, turned)) > 0.999f, $"{layer} is at {turned}.");
    }
}
