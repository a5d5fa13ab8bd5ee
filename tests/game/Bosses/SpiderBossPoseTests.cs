/*
 * Checks the spider's animator against worked figures: each test drives animation calls through
 * Record, then compares the angles, positions and scales it kept with those expected at chosen
 * times. Record builds the boss on first use and holds it in _rig, so a later recording in the
 * same test goes on from the pose and state the last one left. Times count from the start of each
 * recording. Parts are addressed by their path below the rig, and the angles of the right side
 * mirror those of the left.
 */
namespace Vo.Tests;

/// <summary>
/// The poses of the spider's rig at the key moments of its animations, on the boss as the stage makes it. Its template
/// swings the hips by 14° in half-steps of 0.16 s, 0.03 s apart along a side, pulls back 0.16 before an egg and pushes
/// 0.24 after it, is pushed 0.14 by a hit and breaks four legs; everything else is the rig's own.
/// </summary>
public sealed class SpiderBossPoseTests : ShortRun
{
    /// <summary>
    /// These paths serve both to find the parts below the rig and to ask a recording about them, so
    /// they must match the rig's hierarchy exactly.
    /// </summary>
    private const string Body = "Body";
    private const string Head = "Body/Head";
    private const string FangL = "Body/Head/ToothLeft";
    private const string FangR = "Body/Head/ToothRight";
    /// <summary>
    /// Resting heights are local to the parent: the body's to the rig, the head's to the body. That
    /// is why the head's height can stay constant while the body bobs.
    /// </summary>
    private const float HomeY = 1.19f;
    private const float HeadHomeY = -0.06f;

    /// <summary>
    /// Static fields initialize in the order they are written, and each of these lists is built
    /// from the ones above it, so the order must stay. Uppers holds eight paths, left and right
    /// alternating: Left0, Right0, Left1 and so on.
    /// </summary>
    private static readonly string[] Uppers = [.. Enumerable.Range(0, 4).SelectMany(i => new[] { Upper("Left", i), Upper("Right", i) })];
    private static readonly string[] Lowers = [.. Uppers.Select(upper => upper + "/Lower")];
    private static readonly string[] Tips = [.. Lowers.Select(lower => lower + "/Tip")];
    /// <summary>
    /// The parts handed to every recording: 4 for body, head and fangs plus 3 × 8 for the legs, 28
    /// in all.
    /// </summary>
    private static readonly string[] Parts = [Body, Head, FangL, FangR, .. Uppers, .. Lowers, .. Tips];

    /// <summary>
    /// Null until the first Record of a test, so a test must record something before it touches the
    /// rig directly.
    /// </summary>
    private SpiderBossAnimator _rig = null!;

    /// <summary>
    /// Frames of 5 ms are fine enough to tell apart key moments a few hundredths of a second from
    /// each other. The tolerance of 0.006 s on callback times is just over one such frame.
    /// </summary>
    public SpiderBossPoseTests() => Host.FrameSeconds = 0.005f;

    [Fact]
    public void RunningEachLegSwingsHipKneeAndToeOnItsOwnBeatWhileTheBodyBobs()
    {
        // A leg swings in the first 0.16 s of its pass and then waits out its delay: Right0
        // reaches 14° at 0.48 s and still has it at 0.64 s, when its second pass of 0.32 s ends.
        // Left3 waits 3 × 0.03 = 0.09 s, so its passes end at 0.25 s and 0.50 s.
        var run = Record(rig => rig.PlayRun(1f, Vector2.Zero), 3f);

        // A leg's pass lasts a half-step and its delay: the left ones 0.03 s apart, the right ones a half-step behind.
        Assert.Empty(run.Misses(
            (Upper("Left", 0), 0.16f, 14f), (Upper("Left", 0), 0.32f, -14f), (Upper("Left", 0), 0.48f, 14f),
            (Lower("Left", 0), 0.16f, -12f), (Lower("Left", 0), 0.32f, 12f), (Tip("Left", 0), 0.16f, 6f), (Tip("Left", 0), 0.32f, 0f),
            (Upper("Left", 1), 0.19f, 14f), (Upper("Left", 1), 0.38f, -14f),
            (Upper("Left", 3), 0.25f, 14f), (Upper("Left", 3), 0.50f, -14f),
            (Upper("Right", 0), 0.32f, -14f), (Upper("Right", 0), 0.48f, 14f), (Upper("Right", 0), 0.64f, 14f),
            (Lower("Right", 0), 0.32f, 12f), (Lower("Right", 0), 0.48f, -12f), (Tip("Right", 0), 0.32f, -6f),
            (Upper("Right", 1), 0.35f, -14f), (Upper("Right", 1), 0.70f, 14f),
            (Upper("Right", 3), 0.41f, -14f), (Upper("Right", 3), 0.82f, 14f)));
        // The body is at its highest near 0.18 s and 0.52 s and home between them at 0.34 s, and
        // it widens as it rises.
        run.AssertBody(0.18f, HomeY + 0.08f, new Vector2(1.07f, 0.93f));
        run.AssertBody(0.34f, HomeY, Vector2.One);
        run.AssertBody(0.52f, HomeY + 0.08f, new Vector2(1.07f, 0.93f));
        Assert.InRange(run.Swing(FangL), 4f, 5.1f);

        Assert.True(_rig.IsRunning);
        Assert.Equal(0f, run.Swing(Body), 0.01f);
        Assert.All(run.Between(Head, 0f, 3f), head => Assert.Equal(HeadHomeY, head.Position.Y, 0.001f));
        // A swing of 28° in 0.16 s averages about 0.9° a frame, so a limit of 3 leaves room for
        // easing but not for a jump between passes.
        foreach (var part in Parts.Except([Head]))
        {
            Assert.True(run.LargestStep(part, 0.45f) < 3f, part);
        }
    }

    /// <summary>
    /// A rate of 3 keeps the legs at 3 but holds the fangs to 2, a rate of 0.05 is raised to 0.1
    /// for the legs and 0.6 for the fangs, and 1.5 lies within both bounds and passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(3f, 3f, 2f)]
    [InlineData(0.05f, 0.1f, 0.6f)]
    [InlineData(1.5f, 1.5f, 1.5f)]
    public void TheGaitKeepsItsPaceWithinBoundsAndTheFangsWithinNarrowerOnes(float rate, float legRate, float fangRate)
    {
        var paced = Record(rig => rig.PlayRun(rate, Vector2.Zero), 3f);

        var pass = 0.16f / legRate;
        // At a leg rate of 0.1 a pass takes 1.6 s, and the second would end at 3.2 s, after the
        // recording. The second entry then compares the angle at 1.95 s with itself, so the first
        // pass alone decides that case.
        Assert.Empty(paced.Misses((Upper("Left", 0), pass, 14f), (Upper("Left", 0), MathF.Min(2f * pass, 1.95f), 2f * pass < 1.95f ? -14f : paced.Angle(Upper("Left", 0), 1.95f))));

        // The fangs open widest once a pass, and a pass lasts 0.7 s at their normal pace.
        var peaks = paced.Peaks(FangL, 14.9f);
        // The last two peaks are used so that the way the fangs start does not matter. At a rate
        // of 2 they lie 0.35 s apart, and the tolerance shrinks with the rate as well.
        Assert.Equal(0.7f / fangRate, peaks[^1] - peaks[^2], 0.06f / fangRate);
    }

    /// <summary>
    /// The lean is -10° times the sideways part of the direction, held between -1 and 1: -0.5 gives
    /// 5°, while 2 gives no more than 1 does. The upward part of 0.7 does not enter into it.
    /// </summary>
    [Theory]
    [InlineData(1f, -10f)]
    [InlineData(2f, -10f)]
    [InlineData(-0.5f, 5f)]
    [InlineData(-3f, 10f)]
    public void RunningSidewaysLeansTheBodyUpToTenDegrees(float x, float lean)
    {
        var run = Record(rig => rig.PlayRun(1f, new Vector2(x, 0.7f)), 0.5f);

        Assert.Empty(run.Misses((Body, 0.13f, lean), (Body, 0.45f, lean)));
    }

    [Fact]
    public void StandingItSwaysBreathesTwitchesEachLegOnceAPassAndPlaysWithItsFangs()
    {
        // Running first bends the knees and toes, so the checks below show that standing brings
        // them back to rest within 0.12 s and leaves them there.
        Record(rig => rig.PlayRun(1f, Vector2.Zero), 0.3f);
        var idle = Record(rig => rig.PlayIdle(), 3.4f);

        Assert.False(_rig.IsRunning);
        Assert.All([.. Lowers, .. Tips], part => Assert.Equal(0f, idle.Angle(part, 0.12f), 0.25f));
        Assert.All([.. Lowers, .. Tips], part => Assert.Equal(0f, idle.Swing(part, 0.12f), 0.01f));
        // The expected scale is read from the recording itself, because breathing changes it; what
        // this pins is the height.
        idle.AssertBody(0.1f, HomeY, new Vector2(idle.At(Body, 0.1f).Scale.X, idle.At(Body, 0.1f).Scale.Y));

        // The windows open at 0.2 s to leave out the change from running to standing, which would
        // widen the ranges measured here.
        var angles = idle.Between(Body, 0.2f, 3.4f).Select(body => body.Angle).ToList();
        Assert.Equal(0f, angles.Min(), 0.1f);
        Assert.Equal(3f, angles.Max(), 0.1f);
        Assert.Equal(1.03f, idle.Between(Body, 0.2f, 3.4f).Max(body => body.Scale.X), 0.002f);
        Assert.Equal(0.97f, idle.Between(Body, 0.2f, 3.4f).Min(body => body.Scale.Y), 0.002f);
        Assert.All(idle.Between(Body, 0.1f, 3.4f), body => Assert.Equal(HomeY, body.Position.Y, 0.001f));
        Assert.Equal(0.02f, idle.Between(Head, 0.2f, 3.4f).Max(head => head.Position.Y) - HeadHomeY, 0.002f);

        foreach (var upper in Uppers)
        {
            var twitch = idle.Between(upper, 0.15f, 3.4f).Select(leg => leg.Angle).ToList();
            // A twitch goes outward only, so a left leg ranges from 0° to 4° and a right one from
            // -4° to 0°.
            var (least, most) = upper.Contains("Left") ? (0f, 4f) : (-4f, 0f);
            Assert.Equal(least, twitch.Min(), 0.1f);
            Assert.Equal(most, twitch.Max(), 0.1f);
        }

        var fang = idle.Between(FangL, 0.2f, 3.4f).Select(part => part.Angle).ToList();
        Assert.Equal(10f, fang.Min(), 0.1f);
        Assert.Equal(15f, fang.Max(), 0.1f);
        Assert.Equal(-15f, idle.Between(FangR, 0.2f, 3.4f).Min(part => part.Angle), 0.1f);
        Assert.Equal(-10f, idle.Between(FangR, 0.2f, 3.4f).Max(part => part.Angle), 0.1f);

        foreach (var part in Parts)
        {
            Assert.True(idle.LargestStep(part, 0.15f) < 1f, part);
        }
    }

    [Fact]
    public void ShootingItDrawsBackFromTheMuzzleSnapsAfterTheEggAndSettlesBraced()
    {
        var shot = Record(rig => rig.ShootEggCannonBurst(), 0.6f);

        // Width is the inverse of height, which keeps the body's area: drawn back to 0.82 high it
        // is about 1.22 wide, and stretched to 1.08 it is about 0.93 wide.
        shot.AssertBody(0.12f, HomeY - 0.16f, new Vector2(1f / 0.82f, 0.82f));
        shot.AssertBody(0.26f, HomeY + 0.24f, new Vector2(1f / 1.08f, 1.08f));
        // The body is still drawn back at 0.17 s, so it holds that pose from 0.12 s before it
        // snaps past home, and by 0.30 s it has returned.
        Assert.Equal(HomeY - 0.16f, shot.At(Body, 0.17f).Position.Y, 0.005f);
        Assert.Equal(HomeY, shot.At(Body, 0.30f).Position.Y, 0.005f);
        Assert.Equal(1f, shot.At(Body, 0.30f).Scale.X, 0.02f);
        Assert.Empty(shot.Misses((Body, 0.12f, 4f), (Body, 0.26f, -3f)));
        Assert.Equal(HeadHomeY + 0.03f, shot.Between(Head, 0f, 0.1f).Max(head => head.Position.Y), 0.003f);
        Assert.Equal(HeadHomeY, shot.Between(Head, 0.3f, 0.6f).Min(head => head.Position.Y), 0.003f);

        // The legs brace outward, 5° each, and hold until the spider next stands or runs or they twitch.
        Assert.All(Uppers, upper => Assert.Equal(upper.Contains("Left") ? 5f : -5f, shot.Angle(upper, 0.08f), 0.25f));
        Assert.All(Uppers, upper => Assert.Equal(upper.Contains("Left") ? 5f : -5f, shot.Angle(upper, 0.1f), 0.25f));

        // Standing, it does not break into its gait after the shot; running, it does not stop for one.
        Assert.All([.. Lowers, .. Tips], part => Assert.Equal(0f, shot.Swing(part, 0.1f), 0.01f));
        Record(rig => rig.PlayRun(1f, Vector2.Zero), 0.5f);
        var running = Record(rig => rig.ShootEggCannonBurst(), 0.6f);
        // The knee is checked in both halves of the recording, so a gait that stopped during the
        // shot or failed to go on after it would be noticed.
        Assert.True(running.Swing(Lower("Left", 0), 0f, 0.3f) > 10f);
        Assert.True(running.Swing(Lower("Left", 0), 0.3f, 0.6f) > 10f);
    }

    [Fact]
    public void WithoutAMuzzleThereIsNoShotToSee()
    {
        // An empty animation makes Record build the rig, which must exist before its field can be
        // cleared.
        Record(rig => { }, 0.1f);
        // The field is private and found by its name as text, so renaming it breaks this test when
        // it runs, not when it is built.
        typeof(SpiderBossAnimator).GetField("_eggMuzzle", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.SetValue(_rig, null);
        var shot = Record(rig => rig.ShootEggCannonBurst(), 0.4f);

        Assert.All(shot.Between(Body, 0f, 0.4f), body => Assert.Equal(HomeY, body.Position.Y, 0.001f));
        // 4.1° allows for the idle twitch of up to 4° but not for the 5° brace of a shot.
        Assert.All(Uppers, upper => Assert.InRange(MathF.Abs(shot.Angle(upper, 0.1f)), 0f, 4.1f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHitPushesTheBodyAsideAndFreezesTheLegsUntilItRecovers(bool running)
    {
        // The idle case starts from a short run too, then stands for 0.5 s so that its legs have
        // settled before the hit.
        Record(rig => rig.PlayRun(1f, Vector2.Zero), running ? 0.5f : 0.05f);
        if (!running)
        {
            Record(rig => rig.PlayIdle(), 0.5f);
        }

        var hurt = Record(rig => rig.HurtStagger(Vector2.Zero), 1f);

        // With a zero direction the push goes to the right. It peaks at 0.08 s and is gone by 0.26
        // s.
        Assert.Equal(0.14f, hurt.At(Body, 0.08f).Position.X, 0.003f);
        Assert.Equal(1.12f, hurt.At(Body, 0.08f).Scale.X, 0.003f);
        Assert.Equal(0.88f, hurt.At(Body, 0.08f).Scale.Y, 0.003f);
        Assert.Equal(0f, hurt.At(Body, 0.26f).Position.X, 0.003f);
        Assert.Equal(1f, hurt.At(Body, 0.26f).Scale.X, 0.003f);
        Assert.InRange(hurt.Between(Head, 0f, 0.1f).Max(head => Vector2.Distance(head.Position, new Vector2(0f, HeadHomeY))), 0.01f, 0.09f);
        Assert.Equal(HeadHomeY, hurt.At(Head, 0.2f).Position.Y, 0.001f);
        foreach (var part in Uppers.Append(FangL))
        {
            Assert.Equal(0f, hurt.Swing(part, 0f, 0.25f), 0.01f);
        }

        // Afterwards it goes on with what it was doing.
        Assert.Equal(running, _rig.IsRunning);
        // The gait takes a knee from -12° to 12°, 24° in all, so more than 20° means that it
        // resumed in full. Standing leaves the knees still, and there the body's sway shows that
        // it goes on.
        if (running)
        {
            Assert.True(hurt.Swing(Lower("Left", 0), 0.3f) > 20f);
        }
        else
        {
            Assert.Equal(0f, hurt.Swing(Lower("Left", 0), 0.3f), 0.01f);
            Assert.True(hurt.Swing(Body, 0.3f) > 0.3f);
        }

        Assert.True(hurt.Swing(FangL, 0.3f) > 1f);
    }

    [Fact]
    public void ABiteClosesTheFangsAtTheMomentItLandsAndOpensThemAgain()
    {
        float? bitten = null;
        var start = 0f;
        var bite = Record(
            rig =>
            {
                start = Time.Now;
                rig.Bite(() => bitten = Time.Now - start);
            },
            1f);

        Assert.Empty(bite.Misses(
            (FangL, 0.12f, -45f), (FangR, 0.12f, 45f), (FangL, 0.18f, -45f), (FangR, 0.18f, 45f),
            (FangL, 0.325f, 10f), (FangR, 0.325f, -10f)));
        // If the callback never came, bitten would still be null and reading its value would fail
        // the test.
        Assert.Equal(0.12f, bitten!.Value, 0.006f);
        // The head's place just before the bite lands is the reference for the jolt that follows,
        // which is over by 0.25 s.
        var still = bite.At(Head, 0.11f).Position;
        Assert.Equal(0f, bite.Between(Head, 0f, 0.11f).Max(head => MathF.Abs(head.Position.X)), 0.001f);
        Assert.InRange(bite.Between(Head, 0.12f, 0.2f).Max(head => Vector2.Distance(head.Position, still)), 0.02f, 0.12f);
        Assert.Equal(still.X, bite.At(Head, 0.25f).Position.X, 0.001f);
        Assert.True(bite.Swing(FangL, 0.33f) > 1f);
    }

    [Fact]
    public void DyingItDropsSplaysItsLegsLosesFourAndBouncesOnceOnTheFloor()
    {
        Record(rig => rig.PlayIdle(), 0.1f);
        var calls = 0;
        var start = 0f;
        var done = 0f;
        var death = Record(
            rig =>
            {
                start = Time.Now;
                rig.PlayDeath(() =>
                {
                    calls++;
                    done = Time.Now - start;
                });
            },
            2f);
        // The body drops 0.46 from its home, to 1.19 - 0.46 = 0.73. It is there by 0.28 s, hops
        // 0.02 at 0.88 s and lies still from 1.1 s.
        var floor = HomeY - 0.46f;

        Assert.False(_rig.IsRunning);
        death.AssertBody(0.28f, floor, new Vector2(1.16f, 0.86f));
        Assert.InRange(MathF.Abs(death.Angle(Body, 0.28f)), 0f, 10f);
        Assert.Equal(floor + 0.02f, death.At(Body, 0.88f).Position.Y, 0.002f);
        Assert.Equal(floor, death.At(Body, 1.1f).Position.Y, 0.002f);
        Assert.Empty(death.Misses((Body, 1.1f, 0f), (FangL, 1.13f, 6f), (FangR, 1.13f, -6f), (FangL, 1.9f, 6f)));
        Assert.Equal(30f, MathF.Abs(death.Angle(Head, 0.70f)), 0.25f);
        Assert.Equal(1, calls);
        Assert.Equal(1.13f, done, 0.006f);

        // The legs that stay splay out, the uppers up by 50° and the lowers back by 22°; four fly off, spinning.
        var broken = Uppers.Where(upper => Vector2.Distance(death.At(upper, 0.2f).Position, death.At(upper, 1.9f).Position) > 0.3f).ToList();
        Assert.Equal(4, broken.Count);
        foreach (var upper in Uppers.Except(broken))
        {
            var sign = upper.Contains("Left") ? 1f : -1f;
            Assert.Empty(death.Misses((upper, 0.24f, 50f * sign), (upper + "/Lower", 0.24f, -22f * sign), (upper + "/Lower/Tip", 0.24f, 0f), (upper, 1.9f, 50f * sign)));
        }

        foreach (var upper in broken)
        {
            Assert.InRange(death.Swing(upper, 0.28f), 60f, 170f);
            Assert.Equal(0f, death.Swing(upper, 0.8f), 0.01f);

            // A leg flies off to its own side, mostly sideways, 0.9 to 1.8 away, and half a unit down.
            var flight = death.At(upper, 0.65f).WorldPosition - death.At(upper, 0.275f).WorldPosition;
            Assert.True(MathF.Sign(flight.X) == (upper.Contains("Left") ? -1 : 1), $"{upper} flew {flight}");
            Assert.True(flight.Y < 0f, $"{upper} flew {flight}");
            // Adding 0.5 upward takes out the drop that each flight shares, which leaves the throw
            // itself, 0.9 to 1.8 long with 0.03 to spare at either end.
            Assert.InRange((flight + new Vector2(0f, 0.5f)).Length(), 0.87f, 1.83f);
        }

        // Dead, it breaks nothing more, and only answers that it is done.
        _rig.PlayDeath(() => calls++);
        // No frame has run since the call, so the rig answers at once instead of playing the fall
        // again.
        Assert.Equal(2, calls);
        Host.Run(0.5f);
        Assert.All(Uppers.Except(broken), upper => Assert.Equal(death.At(upper, 1.9f).Position, _rig.Transform.FindChild(upper)!.LocalPosition.XY));
    }

    [Fact]
    public void DeathsLurchTheBodyAndTipTheHeadEitherWay()
    {
        var (lurches, tilts) = (new List<float>(), new List<float>());
        // One rig dies twelve times. PlayIdle has to bring it back to life before each fall, since
        // a dead rig would ignore the next PlayDeath and the tilt could not change sides.
        for (var death = 0; death < 12; death++)
        {
            Record(rig => rig.PlayIdle(), 0.3f);
            var fall = Record(rig => rig.PlayDeath(null), 0.75f);
            lurches.Add(fall.Angle(Body, 0.28f));
            tilts.Add(fall.Angle(Head, 0.70f));
        }

        Assert.Contains(lurches, angle => angle < -0.5f);
        Assert.Contains(lurches, angle => angle > 0.5f);
        // Rounded and sorted, the tilts must come to exactly these two values, so both sides have
        // to turn up and nothing between them may.
        Assert.Equal([-30f, 30f], tilts.Select(tilt => MathF.Round(tilt)).Distinct().Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShotOrAStaggerCutShortByDeathLeavesTheCorpseWhereItFell(bool shooting)
    {
        Record(rig => rig.PlayIdle(), 0.2f);
        Record(rig => (shooting ? (Action)rig.ShootEggCannonBurst : () => rig.HurtStagger(Vector2.Zero))(), 0.1f);
        // Death drops the body from where it is and not from its home, and 0.1 s into a shot it is
        // already drawn back, so the height is read here.
        var fallFrom = _rig.Transform.FindChild(Body)!.LocalPosition.Y;
        var death = Record(rig => rig.PlayDeath(null), 2f);

        Assert.Equal(fallFrom - 0.46f, death.At(Body, 1.2f).Position.Y, 0.003f);
        // Anything left running from the shot or the stagger would still move a part after 1.2 s.
        Assert.All(Parts, part => Assert.Equal(0f, death.Swing(part, 1.2f), 0.01f));
        Assert.Equal(new Vector2(1.16f, 0.86f), death.At(Body, 1.9f).Scale);
    }

    [Fact]
    public void ASecondStaggerHoldsTheLegsStillUntilItIsOver()
    {
        Record(rig => rig.PlayRun(1f, Vector2.Zero), 0.3f);
        Record(rig => rig.HurtStagger(Vector2.Zero), 0.2f);
        // The second hit comes 0.2 s into the first, which would let the legs go about 0.05 s
        // later. They must stay frozen for the second one's full time instead.
        var again = Record(rig => rig.HurtStagger(Vector2.Zero), 0.5f);

        Assert.All(Uppers, upper => Assert.Equal(0f, again.Swing(upper, 0f, 0.25f), 0.01f));
        Assert.True(again.Swing(Upper("Left", 0), 0.3f) > 10f);
    }

    [Fact]
    public void PausedItHoldsEveryPoseAndUnpausedItGoesOn()
    {
        Record(rig => rig.PlayRun(1f, Vector2.Zero), 0.2f);
        // The pause is set as the recording starts, so the whole half second must show a single
        // pose.
        var paused = Record(rig => rig.SetPaused(true), 0.5f);
        var going = Record(rig => rig.SetPaused(false), 0.5f);

        Assert.All(Parts, part => Assert.Equal(0f, paused.Swing(part), 0.01f));
        Assert.True(going.Swing(Upper("Left", 0)) > 20f);
        Assert.True(going.Swing(FangL) > 0.5f);
    }

    private static string Upper(string side, int index) => $"Body/{side}{index}/Upper";

    private static string Lower(string side, int index) => Upper(side, index) + "/Lower";

    private static string Tip(string side, int index) => Lower(side, index) + "/Tip";

    /// <summary>
    /// Plays an animation on the rig and returns the poses that followed for the given time. The
    /// first call starts a stage in which no wave interferes, creates the boss there and lets it
    /// settle for 0.1 s; later calls reuse it.
    /// </summary>
    private RigTimeline Record(Action<SpiderBossAnimator> animation, float seconds)
    {
        if (_rig is null)
        {
            Begin(OneRoom, EndlessWait);
            _rig = TDObjectManager.Required.CreateUnit(EnemyId.SpiderBoss.ToString())!.FindBelow<SpiderBossAnimator>()!;
            Host.Run(0.1f);
        }

        return RigTimeline.Record(Host, _rig.Transform, Parts, () => animation(_rig), seconds);
    }
}
