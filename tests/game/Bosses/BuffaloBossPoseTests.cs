/*
 * Pins down the buffalo's animations by angle, height, scale, colour and time. Record makes the
 * boss on its first call, starts one animation on its rig and returns a RigTimeline with a
 * snapshot of each listed part per frame. The tests then compare that timeline with rows of part,
 * time and degrees, where Misses returns the rows that are off, so an empty list is a pass. Since
 * the rig is kept for the whole test, a second Record starts its animation on top of what the
 * first one left running.
 */
using System.Reflection;

namespace Vo.Tests;

/// <summary>
/// The poses of the buffalo's rig at the key moments of each of its animations, on the boss as the stage makes it.
/// The far legs and horn are its left ones. Its template walks with a period of 0.7 s, a front swing of 22°, a back
/// swing of 24° and a bob of 0.09, and paws with an angle of 34°; everything else is the rig's own.
/// </summary>
public sealed class BuffaloBossPoseTests : ShortRun
{
    private const string FL = "Body/LegFrontFar";
    private const string FR = "Body/LegFrontNear";
    private const string BL = "Body/LegBackFar";
    private const string BR = "Body/LegBackNear";
    private const string Head = "Body/Head";
    private const string HornL = "Body/Head/HornFar";
    private const string HornR = "Body/Head/HornNear";
    private const string Tail = "Body/Tail";
    private const string Body = "Body";
    private const string FlameBack = "Body/BackStack/FlameBack";
    private const string FlameFront = "Body/FrontStack/FlameFront";
    /// <summary>
    /// The body's local height at rest. Expected heights are written as offsets from it, so that a
    /// bob or a fall can be read directly.
    /// </summary>
    private const float RestY = 1.88f;

    /// <summary>
    /// Each Record follows these parts and no others. A path missing from the rig makes the
    /// recording throw, and asking a timeline for a part not listed here throws as well.
    /// </summary>
    private static readonly string[] Parts = [Body, Head, HornL, HornR, Tail, FL, FR, BL, BR, FlameBack, FlameFront];
    private static readonly string[] Legs = [FL, FR, BL, BR];

    /// <summary>
    /// Null until the first Record of a test. The test framework makes a new instance for each
    /// test, so no pose carries over from one test to another.
    /// </summary>
    private BuffaloBossAnimator _rig = null!;

    /// <summary>
    /// A timeline answers with the snapshot nearest to the time asked for, so short frames keep
    /// that snapshot within about 2.5 ms of it. The narrow tolerances on fast swings depend on
    /// this.
    /// </summary>
    public BuffaloBossPoseTests() => Host.FrameSeconds = 0.005f;

    [Fact]
    public void StandingItMarksTimeInDiagonalPairsNodsAndFlickersWithoutAJolt()
    {
        var idle = Record(rig => rig.PlayIdle(), 3f);

        // FL and BR swing at once, while FR and BL still hold their starting angle at 0.2 s. They
        // wait again on every pass: FR peaks at 0.58 s and is at -16° at 1.16 s, where a swing
        // without a new wait would be close to its next peak.
        Assert.Empty(idle.Misses(
            (FL, 0f, -16f), (FL, 0.28f, 16f), (FL, 0.56f, -16f),
            (BR, 0f, 16f), (BR, 0.30f, -16f), (BR, 0.60f, 16f),
            (FR, 0f, -16f), (FR, 0.2f, -16f), (FR, 0.58f, 16f), (FR, 1.16f, -16f),
            (BL, 0f, 16f), (BL, 0.2f, 16f), (BL, 0.60f, -16f), (BL, 1.20f, 16f),
            (Head, 0f, 0f), (Head, 0.28f, 3f), (Head, 0.56f, -3f), (Head, 0.84f, 3f), (Head, 1.12f, 0f),
            (Tail, 0f, -14f), (Tail, 0.30f, 14f), (Tail, 0.60f, -14f),
            (FlameBack, 0.22f, 5f), (FlameBack, 0.44f, -5f), (FlameFront, 0.22f, 5f), (FlameFront, 0.44f, -5f),
            (Body, 0.5f, 0f)));
        idle.AssertBody(0.28f, RestY + 0.04f, new Vector2(1.04f, 0.96f));
        idle.AssertBody(0.56f, RestY, Vector2.One);
        // Five passes of 0.56 s end here. The wider tolerance applies to the height only; the
        // scale is still held to 0.005.
        idle.AssertBody(2.8f, RestY, Vector2.One, tolerance: 0.05f);
        AssertEvenlyScaled(1.06f, idle.At(FlameBack, 0.22f));
        // A swing is never negative, so the sum is zero only if both horns keep still.
        Assert.Equal(0f, idle.Swing(HornL) + idle.Swing(HornR), 0.01f);
        AssertSmooth(idle, [.. Legs, Head, Tail, FlameBack, FlameFront]);
    }

    [Fact]
    public void WalkingEachHoofInTurnPushesBackSlowlyAndSwingsForwardFast()
    {
        // In a period of 0.7 s a leg takes 0.455 s to push back and 0.245 s to swing forward. FL,
        // which waits 0.175 s, is fully back at 0.63 s and forward at 0.875 s, waits until 1.05 s
        // and is back again at 1.505 s.
        var walk = Record(rig => rig.PlayWalkSlow(), 3f);

        // A leg waits its share of the period on every pass: the back left steps at once, the others a quarter apart.
        Assert.Empty(walk.Misses(
            (BL, 0f, 24f), (BL, 0.455f, -24f), (BL, 0.70f, 24f), (BL, 1.155f, -24f), (BL, 1.40f, 24f),
            (FL, 0f, 22f), (FL, 0.175f, 22f), (FL, 0.63f, -22f), (FL, 0.875f, 22f), (FL, 1.05f, 22f), (FL, 1.505f, -22f),
            (BR, 0.35f, 24f), (BR, 0.805f, -24f), (BR, 1.05f, 24f), (BR, 1.40f, 24f), (BR, 1.855f, -24f),
            (FR, 0.525f, 22f), (FR, 0.98f, -22f), (FR, 1.225f, 22f), (FR, 1.75f, 22f),
            (Body, 0.35f, 3.5f), (Body, 0.70f, -3.5f), (Body, 1.05f, 3.5f),
            (Head, 0.35f, 4f), (Head, 0.70f, -4f), (Head, 1.05f, 4f), (Head, 1.40f, 0f),
            (Tail, 0f, -16f), (Tail, 0.32f, 16f), (Tail, 0.64f, -16f),
            (FlameBack, 0.22f, 6f), (FlameBack, 0.44f, -6f)));
        walk.AssertBody(0.35f, RestY + 0.09f, new Vector2(1.04f, 0.96f));
        walk.AssertBody(0.70f, RestY, Vector2.One);
        walk.AssertBody(2.8f, RestY, Vector2.One);
        AssertEvenlyScaled(1.07f, walk.At(FlameFront, 0.22f));

        // The pace of a leg's swing forward is that of the walk's fast part.
        Assert.InRange(walk.LargestStep(BL, 0.46f, 0.70f), 1.5f, 4f);
        // The push turns the leg by 48° over some 91 frames, about half a degree each. The swing
        // forward covers the same angle in 49 frames, hence the higher range above.
        Assert.InRange(walk.LargestStep(BL, 0f, 0.45f), 0.2f, 1f);
        AssertSmooth(walk, [.. Legs, Head, Tail, FlameBack]);
    }

    [Fact]
    public void RunningItPushesWithTheBackLegsThenCatchesItselfWithTheFrontOnes()
    {
        // The right legs lag by 0.03 s on every pass, not just the first, so their pass takes 0.39
        // s against 0.36 s for the left ones. BR reaches 38° at 0.13 s and next at 0.52 s, while
        // BL does so at 0.10 s and 0.46 s.
        var run = Record(rig => rig.PlayRun(), 3f);

        Assert.Empty(run.Misses(
            (BL, 0f, -38f), (BL, 0.10f, 38f), (BL, 0.16f, 38f), (BL, 0.36f, -38f), (BL, 0.46f, 38f),
            (BR, 0.03f, -38f), (BR, 0.13f, 38f), (BR, 0.19f, 38f), (BR, 0.39f, -38f), (BR, 0.52f, 38f),
            (FL, 0f, 34f), (FL, 0.16f, 34f), (FL, 0.26f, -34f), (FL, 0.36f, 34f), (FL, 0.62f, -34f),
            (FR, 0.19f, 34f), (FR, 0.29f, -34f), (FR, 0.39f, 34f), (FR, 0.68f, -34f),
            (Head, 0.10f, 4.8f), (Head, 0.16f, 1.6f), (Head, 0.26f, -8f), (Head, 0.36f, 0f), (Head, 0.46f, 4.8f),
            (Tail, 0f, -26f), (Tail, 0.18f, 26f), (Tail, 0.36f, -26f),
            (FlameBack, 0.12f, 9f), (FlameBack, 0.24f, -9f)));
        run.AssertBody(0.10f, RestY - 0.096f, new Vector2(0.91f, 1.09f));
        run.AssertBody(0.16f, RestY + 0.06f, Vector2.One);
        run.AssertBody(0.26f, RestY - 0.024f, Vector2.One);
        AssertEvenlyScaled(1.12f, run.At(FlameBack, 0.12f));

        // Its bounds hold over many strides: the body does not creep upward.
        var heights = run.Between(Body, 0f, 3f).Select(pose => pose.Position.Y).ToList();
        // Three seconds hold more than eight strides of 0.36 s, so even a small rise left over by
        // each stride would push the extremes out of these narrow ranges.
        Assert.InRange(heights.Min(), RestY - 0.1f, RestY - 0.09f);
        Assert.InRange(heights.Max(), RestY + 0.1f, RestY + 0.11f);
        // A back leg turns 76° in 0.10 s, or 20 frames. That averages 3.8° a frame, already above
        // the default limit of 3°.
        AssertSmooth(run, [.. Legs, Head, Tail], 8f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PreparingItPawsWithOneFrontHoofWhileTheOthersBrace(bool pawOnRightFront)
    {
        List<float> paws = [];
        var start = 0f;
        // The walk comes first so that the preparation has a running animation to replace. The
        // last check of this test relies on it.
        Record(rig => rig.PlayWalkSlow(), 0.2f);
        var prep = Record(
            rig =>
            {
                // Taken at the moment the animation is asked for, which is also where the timeline
                // starts, so callback times and snapshot times can be compared.
                start = Time.Now;
                rig.PlayChargePrep(pawOnRightFront, () => paws.Add(Time.Now - start));
            },
            1.5f);
        var (paw, support) = pawOnRightFront ? (FR, FL) : (FL, FR);

        // The angles are shares of the template's 34°: 0.85 gives the 28.9° of the shorter
        // strokes, 0.35 the 11.9° of the supporting leg, and 0.6 and 0.4 the 20.4° and 13.6° of
        // the back legs.
        Assert.Empty(prep.Misses(
            (paw, 0f, -34f), (paw, 0.16f, 34f), (paw, 0.25f, -28.9f), (paw, 0.41f, 34f), (paw, 0.66f, 34f),
            (paw, 0.75f, -28.9f), (paw, 0.91f, 34f),
            (support, 0f, -11.9f), (support, 0.175f, 11.9f), (support, 0.35f, -11.9f),
            (BL, 0f, -20.4f), (BL, 0.20f, 13.6f), (BL, 0.40f, -20.4f),
            (BR, 0f, -20.4f), (BR, 0.20f, 13.6f), (BR, 0.24f, 13.6f), (BR, 0.48f, -20.4f),
            (Head, 0f, 0f), (Head, 0.25f, -24f), (Head, 0.30f, -24f), (Head, 0.60f, 0f),
            (Tail, 0f, -18f), (Tail, 0.18f, 18f), (Tail, 0.36f, -18f)));
        prep.AssertBody(0.25f, RestY, new Vector2(0.92f, 1.08f));
        prep.AssertBody(0.50f, RestY, Vector2.One);

        // The hoof strikes, and the dust rises, each time it reaches the ground, three times a pass.
        Assert.Equal([0.16f, 0.41f, 0.66f, 0.91f, 1.16f, 1.41f], paws, (a, b) => MathF.Abs(a - b) < 0.006f);
        AssertSmooth(prep, [paw, support, BL, BR, Head, Tail], 8f);
        Assert.Equal(0f, prep.Swing(FlameBack) + prep.Swing(FlameFront) + prep.Swing(HornL), 0.01f);

        // The walk's roll of the body stops with the walk.
        Assert.Equal(0f, prep.Swing(Body), 0.01f);
    }

    [Fact]
    public void ChargingItGallopsHeadDownWithItsHornsLevelled()
    {
        // The head takes 0.72 s, two strides of 0.36 s, to dip to -34°, ease to -26°, dip again
        // and come back level. Unlike in the run, the body keeps its rest height and is only
        // squashed.
        var charge = Record(rig => rig.PlayChargeRunLoop(), 2f);

        Assert.Empty(charge.Misses(
            (BL, 0f, -38f), (BL, 0.10f, 38f), (BL, 0.16f, 38f), (BL, 0.36f, -38f),
            (BR, 0.13f, 38f), (BR, 0.19f, 38f), (BR, 0.39f, -38f),
            (FL, 0.16f, 34f), (FL, 0.26f, -34f), (FL, 0.36f, 34f),
            (FR, 0.19f, 34f), (FR, 0.29f, -34f), (FR, 0.39f, 34f),
            (Head, 0.16f, -34f), (Head, 0.36f, -26f), (Head, 0.56f, -34f), (Head, 0.72f, 0f),
            (HornL, 0.16f, -6f), (HornR, 0.16f, -6f), (HornL, 0.32f, 0f),
            (Tail, 0f, -26f), (Tail, 0.18f, 26f)));
        charge.AssertBody(0.10f, RestY, new Vector2(0.92f, 1.08f));
        charge.AssertBody(0.16f, RestY, Vector2.One);
        charge.AssertBody(0.26f, RestY, new Vector2(0.928f, 1.072f));
        charge.AssertBody(0.36f, RestY, Vector2.One);
        Assert.Equal(0f, charge.Swing(FlameBack) + charge.Swing(FlameFront), 0.01f);
        AssertSmooth(charge, [.. Legs, Head, HornL, Tail], 8f);
    }

    [Fact]
    public void ThrownBackItWhipsItsHeadUpSplaysItsLegsAndThenStandsStill()
    {
        List<string> calls = [];
        var start = 0f;
        // The charge is cut off where the head is at -34° and the horns are at -6°, so the blow
        // has to bring them back from there and not from rest.
        Record(rig => rig.PlayChargeRunLoop(), 0.16f);
        var hit = Record(
            rig =>
            {
                start = Time.Now;
                rig.PlayChargeHitKnockback(
                    () => calls.Add($"impact {Time.Now - start:F2}"),
                    () => calls.Add($"recover {Time.Now - start:F2}"));
            },
            1.5f);

        Assert.Empty(hit.Misses(
            (Head, 0.12f, 32f), (Head, 0.22f, 32f), (Head, 0.46f, 0f),
            (HornL, 0.18f, 0f), (HornR, 0.18f, 0f),
            (FL, 0.10f, 22f), (FR, 0.10f, 22f), (FL, 0.19f, 22f), (FR, 0.41f, 0f),
            (BL, 0.10f, -22f), (BR, 0.10f, -22f), (BR, 0.19f, -22f), (BL, 0.41f, 0f)));
        // Halfway through their return of 0.18 s the horns are still on their way, which shows
        // that they are eased back and not snapped.
        Assert.InRange(hit.Angle(HornL, 0.09f), -5.5f, -0.5f);
        hit.AssertBody(0.10f, RestY, new Vector2(0.9f, 1.1f));
        hit.AssertBody(0.28f, RestY, new Vector2(0.9f, 1.1f));
        hit.AssertBody(0.50f, RestY, Vector2.One);
        // Comparing the whole list checks the order of the two callbacks, that each ran once, and
        // their times to a hundredth of a second.
        Assert.Equal(["impact 0.10", "recover 0.45"], calls);
        foreach (var part in Parts)
        {
            // From 0.5 s to the end nothing may move, so neither a loop of the charge nor one of
            // the blow can still be running.
            Assert.Equal(0f, hit.Swing(part, 0.5f), 0.01f);
        }
    }

    [Fact]
    public void HurtItFlinchesFlaresAndBlushesOnceAndComesBackToItsColours()
    {
        // Stays null if the callback never runs, and reading its value below then throws and fails
        // the test.
        float? ended = null;
        var start = 0f;
        var hurt = Record(
            rig =>
            {
                start = Time.Now;
                rig.PlayHurt(() => ended = Time.Now - start);
            },
            1f);

        Assert.Empty(hurt.Misses(
            (Head, 0.08f, 16f), (Head, 0.13f, 16f), (Head, 0.31f, 0f),
            (FL, 0.10f, 14f), (FR, 0.19f, 14f), (FL, 0.41f, 0f),
            (BL, 0.10f, -14f), (BR, 0.19f, -14f), (BR, 0.41f, 0f),
            (HornL, 0.5f, 0f), (HornR, 0.5f, 0f)));
        Assert.Equal(0.31f, ended!.Value, 0.006f);
        hurt.AssertBody(0.08f, RestY, new Vector2(0.94f, 1.06f));
        hurt.AssertBody(0.18f, RestY, new Vector2(0.94f, 1.06f));
        hurt.AssertBody(0.36f, RestY, Vector2.One);
        Assert.InRange(hurt.Swing(HornL, 0f, 0.18f), 1f, 12f);
        // The back flame peaks at 0.065 s and the front one at 0.11 s, so each is checked at its
        // own moment.
        Assert.Equal(1.12f, hurt.At(FlameBack, 0.065f).Scale.X, 0.005f);
        Assert.Equal(1.12f, hurt.At(FlameFront, 0.11f).Scale.Y, 0.005f);
        Assert.Equal(1f, hurt.At(FlameBack, 0.295f).Scale.X, 0.005f);

        var rest = hurt.At(Body, 0f).Color;
        // The blush is at its full at 0.04 s and gone by 0.08 s, long before the flinch itself
        // ends.
        Assert.Equal(new Color(1f, 0.85f, 0.85f), hurt.At(Body, 0.04f).Color);
        Assert.Equal(rest, hurt.At(Body, 0.08f).Color);
        Assert.All(Parts, part => Assert.Equal(hurt.At(part, 0f).Color, hurt.At(part, 0.9f).Color));
        foreach (var part in Parts)
        {
            Assert.Equal(0f, hurt.Swing(part, 0.45f), 0.01f);
        }
    }

    [Fact]
    public void DyingItRearsBellowsFallsOnItsSideAndFadesWithItsFlamesOut()
    {
        float? finished = null;
        var start = 0f;
        // The phases take 28, 22, 33 and 17 percent of the 2.1 s, so they end at 0.588, 1.05,
        // 1.743 and 2.1 s.
        var death = Record(
            rig =>
            {
                start = Time.Now;
                rig.PlayDeathCinematic(2.1f, () => finished = Time.Now - start);
            },
            2.5f);

        // It rears for 0.588 s, bellows for 0.462 s, falls for 0.693 s and settles in the 0.357 s left.
        Assert.Empty(death.Misses(
            (Body, 0.59f, 8f), (Body, 0.70f, 8f), (Body, 1.40f, -30f), (Body, 2.4f, -30f),
            (Head, 0.41f, 28f), (Head, 1.57f, -45f), (Head, 2.4f, -45f),
            (HornL, 0.59f, 12f), (HornR, 0.59f, 12f), (HornL, 1.285f, -24f), (HornR, 2.4f, -24f),
            (FL, 0.59f, 46f), (FR, 0.59f, 46f), (FL, 1.285f, 14f), (FR, 2.4f, 14f),
            (BL, 0.59f, -18f), (BR, 0.59f, -18f), (BL, 1.285f, -22f), (BR, 2.4f, -22f),
            (Tail, 0.59f, 20f), (Tail, 1.285f, -26f), (Tail, 2.4f, -26f),
            (FlameBack, 0.695f, -12f), (FlameFront, 0.695f, -12f)));
        Assert.InRange(death.Swing(Head, 0.45f, 0.85f), 3f, 20f);
        Assert.Equal(RestY + 0.25f, death.At(Body, 0.65f).Position.Y, 0.005f);
        Assert.InRange(death.Swing(Body, 1.40f, 1.57f), 0f, 0.01f);
        Assert.Equal(RestY - 0.36f, death.At(Body, 1.65f).Position.Y, 0.005f);
        var fallen = death.At(Body, 1.65f).Position;
        // The shake dies down in steps. The lower bounds here and on the next line show that the
        // body still moves, and the line after them that it then lies exactly still.
        Assert.InRange(death.Between(Body, 1.40f, 1.45f).Max(body => Vector2.Distance(body.Position, fallen)), 0.005f, 0.04f);
        Assert.InRange(death.Between(Body, 1.50f, 1.56f).Max(body => Vector2.Distance(body.Position, fallen)), 0.0005f, 0.02f);
        Assert.Equal(0f, death.Between(Body, 1.58f, 2.5f).Max(body => Vector2.Distance(body.Position, fallen)), 0.0001f);

        // The flames are switched off at about four fifths of the death: 0.8 of 2.1 s is 1.68 s.
        Assert.True(death.At(FlameBack, 1.67f).IsActive);
        Assert.False(death.At(FlameBack, 1.68f).IsActive);
        Assert.False(death.At(FlameFront, 2.4f).IsActive);
        // The fade starts halfway, at 1.05 s, and takes about 0.36 s, which is 17 percent of the
        // whole.
        Assert.Equal(1f, death.At(Head, 1.05f).Alpha, 0.01f);
        Assert.InRange(death.At(Head, 1.23f).Alpha, 0.1f, 0.9f);
        Assert.Equal(0f, death.At(Head, 1.41f).Alpha, 0.01f);
        Assert.Equal(0f, death.At(Tail, 2.4f).Alpha, 0.01f);
        Assert.Equal(2.1f, finished!.Value, 0.006f);
    }

    [Fact]
    public void AShortDeathStillTakesAQuarterOfASecondToFade()
    {
        // At the longer death's 17 percent, a death of 1 s would fade in 0.17 s. The fade instead
        // runs from 0.5 s to 0.75 s, so it has a lower limit of 0.25 s.
        var death = Record(rig => rig.PlayDeathCinematic(1f, null), 1f);

        Assert.Equal(1f, death.At(Body, 0.5f).Alpha, 0.01f);
        Assert.InRange(death.At(Body, 0.625f).Alpha, 0.1f, 0.9f);
        Assert.Equal(0f, death.At(Body, 0.75f).Alpha, 0.01f);

        // It shakes as it settles, and then lies still where it fell.
        Assert.NotEqual(death.At(Body, 0.68f).Position, death.At(Body, 0.72f).Position);
        Assert.Equal(RestY - 0.36f, death.At(Body, 0.8f).Position.Y, 0.005f);
    }

    [Fact]
    public void AMirroredLegTakesEveryAngleTheOtherWay()
    {
        // An empty animation makes Record create the rig, which must exist before its fields can
        // be set.
        Record(_ => { }, 0.1f);
        foreach (var flag in new[] { "_flipFL", "_flipFR", "_flipBL", "_flipBR" })
        {
            // The fields are private and found by name, so renaming one in the animator makes this
            // lookup return null and the test throw.
            typeof(BuffaloBossAnimator).GetField(flag, BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(_rig, true);
        }

        var prep = Record(rig => rig.PlayChargePrep(pawOnRightFront: true, null), 0.3f);
        var idle = Record(rig => rig.PlayIdle(), 0.3f);
        var death = Record(rig => rig.PlayDeathCinematic(2.1f, null), 1.3f);

        // These rows repeat those of the unmirrored tests with the sign turned: FR starts its
        // pawing at 34° here and at -34° there.
        Assert.Empty(prep.Misses((FR, 0f, 34f), (FR, 0.16f, -34f), (FL, 0.175f, -11.9f), (BL, 0.20f, -13.6f), (BR, 0f, 20.4f)));
        Assert.Empty(idle.Misses((FL, 0.28f, -16f), (BR, 0.30f, 16f)));
        Assert.Empty(death.Misses((FL, 0.59f, -46f), (FR, 1.285f, -14f), (BL, 0.59f, 18f), (BR, 1.285f, 22f)));
    }

    private RigTimeline Record(Action<BuffaloBossAnimator> animation, float seconds)
    {
        // Only the first call sets up the room and the boss. The 0.1 s lets the rig run a few
        // frames before anything is recorded.
        if (_rig is null)
        {
            Begin(OneRoom, EndlessWait);
            _rig = TDObjectManager.Required.CreateUnit(EnemyId.BuffaloBoss.ToString())!.FindBelow<BuffaloBossAnimator>()!;
            Host.Run(0.1f);
        }

        return RigTimeline.Record(Host, _rig.Transform, Parts, () => animation(_rig), seconds);
    }

    /// <summary>
    /// Flames grow alike in both directions, unlike the body, whose width and height change in
    /// opposite ways.
    /// </summary>
    private static void AssertEvenlyScaled(float scale, RigTimeline.Snapshot part)
    {
        Assert.Equal(scale, part.Scale.X, 0.005f);
        Assert.Equal(scale, part.Scale.Y, 0.005f);
    }

    /// <summary>A loop that starts again from where it ended moves no part by more than a few degrees in a frame, its fastest turn aside.</summary>
    private static void AssertSmooth(RigTimeline timeline, string[] parts, float degrees = 3f)
    {
        foreach (var part in parts)
        {
            // Starting at 0.02 s leaves out the first frames, where an animation may put a part at
            // its starting angle at once, as the preparation does with the pawing leg at -34°.
            Assert.True(timeline.LargestStep(part, 0.02f) < degrees, $"{part} jumps by {timeline.LargestStep(part, 0.02f):F1}°");
        }
    }
}
