/*
 * Watches barrels frame by frame instead of counting damage. Each test couples a car, notes how a
 * part rests, then steps the host and records scale, position, activity or angle until it can
 * judge the whole movement. The mortar test fires one volley by hand, while the gatling tests let
 * the weapon act by itself.
 */
namespace Vo.Tests;

/// <summary>How the barrels of the cars move as they fire: mortars squash one after another, gatling barrels kick and flash.</summary>
public sealed class WeaponKickTests : StagedFight
{
    private static Vector2 CarSpot => Car.Transform.Position.XY;

    [Fact]
    public void MortarsSquashInTurnAsTheyFireAndStandTallAgain()
    {
        var cannon = Couple(RogueliteItemId.CarCannonEquip);
        cannon.SetBarrelLevel(4);
        cannon.Pause = true;
        var mortars = cannon.FindAllBelow<WeaponCannonBarrel>().Select(barrel => barrel.Transform).ToList();
        Dummies(4, CarSpot, 5f);
        Host.Step();
        Assert.All(mortars, mortar => Assert.Equal(new Vector2(1.25f), mortar.LocalScale.XY));

        cannon.Radar.Scan();
        cannon.RangedShoot();
        // Holds the time at which each mortar was first seen below 1.2, a little under its resting
        // 1.25, and stays null for one that never squashes.
        var squashedAt = new float?[4];
        var smallest = 1.25f;
        var seconds = 0f;
        while (seconds < 1f)
        {
            Host.Step();
            seconds += Host.FrameSeconds;
            for (var i = 0; i < 4; i++)
            {
                smallest = MathF.Min(smallest, mortars[i].LocalScale.Y);
                Assert.Equal(1.25f, mortars[i].LocalScale.X, 0.001f);
                if (squashedAt[i] is null && mortars[i].LocalScale.Y < 1.2f)
                {
                    squashedAt[i] = seconds;
                }
            }
        }

        // The template sets them off 0.05, 0.12, 0.19 and 0.26 s after the order.
        Assert.InRange(smallest, 0.9f, 1f);
        Assert.All(squashedAt, at => Assert.NotNull(at));
        // A list that equals its own sorted copy is in order, so the mortars went off one after
        // another.
        Assert.Equal(squashedAt.Order(), squashedAt);
        // The planned gap between first and last is 0.26 - 0.05 = 0.21 s. The range leaves 0.06 s
        // either way for frames that don't fall on those times.
        Assert.InRange(squashedAt[3]!.Value - squashedAt[0]!.Value, 0.15f, 0.27f);
        Assert.All(mortars, mortar => Assert.Equal(new Vector2(1.25f), mortar.LocalScale.XY));
    }

    [Fact]
    public void AGatlingBarrelKicksBackWithABriefFlashAtEachShotAndSettlesWhenTheFightIsOver()
    {
        var gatling = Couple(RogueliteItemId.CarGatlingGunEquip);
        var barrel = gatling.FindBelow<WeaponGatlingGunBarrel>()!;
        var body = barrel.Transform.FindChild("Body")!;
        var flash = barrel.FindAllBelow<SpriteRenderer>(includeInactive: true).First(sprite => sprite.SceneObject.Name == "MuzzleFlash").SceneObject;
        var rest = body.LocalPosition;
        var crowd = Dummies(4, CarSpot, 4f);

        // The kick is measured as the distance below the rest position, so a backward kick is
        // positive and a forward one would be negative.
        var kicks = Sample(() => rest.Y - body.LocalPosition.Y, 3f);
        // Samples of 1 and 0 average to the share of time the flash is lit: neither never nor
        // nearly always.
        var flashes = Sample(() => flash.IsActive ? 1f : 0f, 3f);

        Assert.InRange(kicks.Max(), 0.1f, 0.15f);
        Assert.True(kicks.Min() > -0.001f, "The barrel kicks forward.");
        Assert.InRange(flashes.Average(), 0.05f, 0.8f);

        crowd.ForEach(Kill);
        Host.Run(1f);
        Assert.Equal(rest, body.LocalPosition);
        Assert.False(flash.IsActive);
    }

    [Fact]
    public void AnIdleGatlingOvershootsItsFullTurnByALittleAndSwingsMostOfTheWayBack()
    {
        var pivot = Couple(RogueliteItemId.CarGatlingGunEquip).Transform.FindChild("Pivot")!;
        var swings = new List<float> { 0f };
        for (var frame = 0; frame < 300; frame++)
        {
            var before = pivot.LocalAngle;
            Host.Step();
            var turn = Scalar.AngleBetween(before, pivot.LocalAngle);
            // A change of direction opens a new entry, so turns of 3, 3 and -4 add up to 6 and -4.
            // The check for 0 lets a fresh entry take its first turn in either direction.
            if (swings[^1] != 0f && MathF.Sign(turn) != MathF.Sign(swings[^1]))
            {
                swings.Add(0f);
            }

            swings[^1] += turn;
        }

        // The first swing was under way already. Each phase may end a frame late, by up to 6 or 9 degrees.
        Assert.True(swings.Count >= 4, $"It swung {swings.Count} times.");
        // Odd entries are the swings back, which turn the negative way, so they are negated before
        // the comparison.
        Assert.InRange(-swings[1], 270f, 369f);
        Assert.InRange(swings[2], 380f, 411f);
        Assert.InRange(-swings[3], 270f, 369f);
    }
}
