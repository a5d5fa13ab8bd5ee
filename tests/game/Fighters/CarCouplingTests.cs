/*
 * Follows cars from the moment a perk adds them to the train until they couple, and on to the
 * explosion of a fallen train. Tests stage a fight, take a car perk, then step the host and read
 * the car's place on the rail, its renderer's transform, its sparks and the recorded sounds. A
 * car's Unit stays Invisible while it runs up, so waiting for that flag to clear is how tests find
 * the moment of coupling. Animation checks are made a few frames after that moment and again once
 * the jolt has died down.
 */
namespace Vo.Tests;

/// <summary>How a new car joins the train: where it appears, how fast it comes, what it bumps, and what it is until it couples.</summary>
public sealed class CarCouplingTests : StagedFight
{
    /// <summary>Where the first car stands behind the locomotive, along the rail.</summary>
    private const float FirstSlot = 3.25f;

    /// <summary>
    /// The run-up covers 15 units at 20 a second, so it lasts 0.75 s. The loop stops at 14.9, just
    /// short of coupling, and the two steps after it carry the car into its slot.
    /// </summary>
    [Fact]
    public void ANewCarRunsUpFromFifteenBehindItsSlotAtTwentyAndCannotBeTargetedUntilItCouples()
    {
        Begin(LongRoom, EndlessWait);
        Host.Run(20f);
        // The slot is measured from the distance travelled, so the train has to stand still or the
        // expected positions would drift away from the car.
        Train.Pause = true;
        var slot = Train.TrainRunning.DistanceTravelled - FirstSlot;

        Take(RogueliteItemId.CarCannonEquip);
        var car = Train.AllCars[0].Unit;
        var biter = Dummy(car.Transform.Position.XY);
        for (var run = 0f; run < 14.9f; run += 20f * Host.FrameSeconds)
        {
            AssertNear(Train.Path.GetPointAtDistance(slot - 15f + run).XY, car.Transform.Position.XY, 0.01f);
            // The biter is put right on top of the car before each scan. Range can then never be
            // the reason the car is missing from the targets; only its not having coupled can.
            biter.Transform.Position = car.Transform.Position;
            Assert.DoesNotContain(car, Scan(biter));
            Host.Step();
        }

        Host.Step(2);
        AssertNear(Train.Path.GetPointAtDistance(slot).XY, car.Transform.Position.XY, 0.01f);
        biter.Transform.Position = car.Transform.Position;
        Assert.Contains(car, Scan(biter));
    }

    /// <summary>
    /// Here the slot lies less than 15 along the rail, so a full run-up would begin before distance
    /// 0. The start is held at 0 and the speed stays 20, which makes the run shorter: a slot at 8
    /// is reached after 0.4 s.
    /// </summary>
    [Fact]
    public void ACarChosenNearTheStartOfTheRailSetsOutFromItsVeryStart()
    {
        Begin(LongRoom, EndlessWait);
        Host.Run(8f);
        Train.Pause = true;
        var slot = Train.TrainRunning.DistanceTravelled - FirstSlot;
        Assert.InRange(slot, 4f, 12f);

        Take(RogueliteItemId.CarCannonEquip);
        var car = Train.AllCars[0].Unit;

        AssertNear(Train.Path.GetPointAtDistance(0f).XY, car.Transform.Position.XY, 0.01f);
        // The two waits bracket the arrival. For a slot at 8 the car must still be invisible at
        // 0.3 s and visible by 0.5 s.
        Assert.False(Host.RunUntil(() => !car.Invisible, limitSeconds: slot / 20f - 0.1f));
        Assert.True(Host.RunUntil(() => !car.Invisible, limitSeconds: 0.2f));
    }

    [Fact]
    public void ACouplingCarSquashesWithSparksAndAClankAndBumpsTheCarAheadOfIt()
    {
        Stage();
        Take(RogueliteItemId.CarCannonEquip);
        var first = Train.AllCars[0].Unit;
        Await(() => !first.Invisible);
        // Two frames on, the jolt is still under way: the car is shorter and wider than normal and
        // shifted towards negative Y. A later reading would find it already settling.
        Host.Step(2);
        var firstView = first.Renderer!.Transform;
        Assert.InRange(firstView.LocalScale.Y, 0.7f, 0.95f);
        Assert.InRange(firstView.LocalScale.X, 1.05f, 1.2f);
        Assert.InRange(firstView.LocalPosition.Y, -0.3f, -0.05f);
        Assert.True(Sparks(first).IsPlaying);
        Assert.Equal(1, Host.Sound.TimesPlayed("sfx_car_attach"));
        Host.Run(1f);

        // The second car pushes the first towards positive Y, opposite to the shift of the first
        // car's own coupling. The sound count is cumulative, so the second clank makes it 2.
        Take(RogueliteItemId.CarTeslaEquip);
        var second = Train.AllCars[1].Unit;
        Await(() => !second.Invisible);
        Host.Step(2);
        Assert.InRange(firstView.LocalPosition.Y, 0.05f, 0.3f);
        Assert.InRange(second.Renderer!.Transform.LocalScale.Y, 0.7f, 0.95f);
        Assert.True(Sparks(second).IsPlaying);
        Assert.Equal(2, Host.Sound.TimesPlayed("sfx_car_attach"));

        Host.Run(1f);
        AssertNear(Vector2.Zero, firstView.LocalPosition.XY, 0.001f);
        AssertNear(Vector2.One, second.Renderer!.Transform.LocalScale.XY, 0.001f);
    }

    /// <summary>
    /// Squash and bump both move the same transform, and the squash scales it too. Whichever starts
    /// second must first put back what the other had changed, or the car would stay squashed or off
    /// centre after both have ended.
    /// </summary>
    [Fact]
    public void AJoltCutShortByAnotherEndsWithTheCarInItsPlace()
    {
        Stage();
        Take(RogueliteItemId.CarCannonEquip);
        var car = Train.AllCars[0].Unit;
        Await(() => !car.Invisible);
        Host.Run(1f);
        var view = (TrainCarRenderer)car.Renderer!;
        var body = view.Transform;

        // Bumped in the middle of its own squash, it stands at full size and only rocks.
        view.AnimateNewCarriageAttach();
        Host.Step(2);
        Assert.True(body.LocalScale.Y < 0.95f);
        view.AnimateLastCarriageHit();
        var heights = Sample(() => body.LocalScale.Y, 0.5f);
        Assert.All(heights, height => Assert.Equal(1f, height));
        AssertAtRest();

        // Squashed in the middle of a bump, it stops rocking sideways.
        view.AnimateLastCarriageHit();
        Host.Run(0.15f);
        view.AnimateNewCarriageAttach();
        var sideways = Sample(() => body.LocalPosition.X, 0.5f);
        Assert.All(sideways, x => Assert.Equal(0f, x));
        AssertAtRest();

        void AssertAtRest()
        {
            AssertNear(Vector2.Zero, body.LocalPosition.XY);
            AssertNear(Vector2.One, body.LocalScale.XY);
        }
    }

    /// <summary>
    /// The centre is the mean of the locomotive's position and the last car's, and the locomotive's
    /// own position when no car is coupled. Cars in between do not count.
    /// </summary>
    [Fact]
    public void TheMiddleOfTheTrainLiesHalfwayToItsLastCar()
    {
        Begin(LongRoom, EndlessWait);
        Host.Run(20f);
        Train.Pause = true;
        Assert.Equal(Train.Transform.Position, Train.GetCenterPosition());

        Take(RogueliteItemId.CarCannonEquip);
        Take(RogueliteItemId.CarTeslaEquip);
        Await(() => Train.AllCars.All(car => !car.Unit.Invisible));

        var last = Train.AllCars[1].Transform.Position;
        // Guards the check below: were the last car on top of the locomotive, the halfway point
        // would equal either end and prove nothing.
        Assert.True(Vector3.Distance(last, Train.Transform.Position) > 2f);
        AssertNear(((last + Train.Transform.Position) / 2f).XY, Train.GetCenterPosition().XY, 0.01f);
    }

    [Fact]
    public void CarsStartWithTheRunsCarDamageBonus()
    {
        Stage();
        // The bonus is set before the car is taken, since the test is about what a new car starts
        // with. A factor of 0.5 adds half, so an attack of 20 would wound for 30.
        GlobalBuff.WagonDMGFactor = 0.5f;
        Take(RogueliteItemId.CarTeslaEquip);
        var car = Train.AllCars[0].Unit;
        Await(() => !car.Invisible);
        var tesla = car.Weapons[0];
        // Pausing stops the coil firing by itself, so the wounds come from the one shot below. The
        // scan has to precede it to give the radar its target.
        tesla.Pause = true;
        var enemy = Dummy(car.Transform.Position.XY + new Vector2(3f, 0f));

        tesla.Radar.Scan();
        tesla.RangedShoot();
        Host.Run(1f);

        Assert.Equal(ConfigManager.TrainUnit.GetById(UnitId.CarTesla)!.Attack * 1.5, Wounds(enemy), 0.001);
    }

    [Fact]
    public void AFallenTrainBlowsUpTailFirstAndTheLocomotiveLastAndBiggest()
    {
        Stage();
        Take(RogueliteItemId.CarCannonEquip);
        Take(RogueliteItemId.CarTeslaEquip);
        Await(() => Train.AllCars.All(car => !car.Unit.Invisible));
        // The expected order of the blasts: cars from the last to the first, then the locomotive.
        // The places are noted before the kill, while the train is still whole.
        var spots = Train.AllCars.Select(car => car.Transform.Position.XY).Reverse().Append(Train.Transform.Position.XY).ToList();
        var blasts = new List<(string Name, Vector2 At, float Scale)>();

        Kill(Train.Unit);
        // The condition returns false on purpose, so the wait lasts its full 3 s and serves as a
        // hook for watching the effects. An effect stays in the scene for many frames, so one with
        // the same name within 0.1 of a noted spot is taken as already seen. The list therefore
        // keeps the order of first appearance.
        Host.RunUntil(
            () =>
            {
                foreach (var effect in Scenes.FindAll<VisualEffectObject>())
                {
                    var seen = (effect.SceneObject.Name, effect.Transform.Position.XY, effect.Transform.LocalScale.X);
                    if (!blasts.Exists(blast => blast.Name == seen.Name && Vector2.Distance(blast.At, seen.XY) < 0.1f))
                    {
                        blasts.Add(seen);
                    }
                }

                return false;
            },
            limitSeconds: 3f);

        foreach (var name in new[] { "Disappear", "TrainBlast" })
        {
            var seen = blasts.FindAll(blast => blast.Name == name);
            // Two cars and the locomotive make three of each effect, and the last, at the
            // locomotive, is half as big again.
            Assert.Equal(3, seen.Count);
            for (var i = 0; i < 3; i++)
            {
                AssertNear(spots[i], seen[i].At, 0.1f);
                Assert.Equal(i == 2 ? 1.5f : 1f, seen[i].Scale);
            }
        }

        Assert.False(Train.Unit.IsInPlay);
    }

    /// <summary>
    /// The search includes inactive objects so that the sparks are found even when they are
    /// switched off.
    /// </summary>
    private static ParticleSystem Sparks(Unit car) =>
        car.FindAllBelow<ParticleSystem>(includeInactive: true).First(part => part.SceneObject.Name == "Sparks");

    /// <summary>
    /// Scans with the enemy's own first weapon, so the result is what that enemy could attack at
    /// this moment.
    /// </summary>
    private static List<Unit> Scan(Unit enemy)
    {
        var radar = enemy.Weapons[0].Radar;
        radar.Scan();
        return radar.LstTarget;
    }
}
