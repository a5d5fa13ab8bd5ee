/*
 * Checks tweens and sequences by running a headless host in frames of 0.05 seconds and reading
 * where the body has moved. Callbacks made with Note append to _calls, so one list shows which of
 * them ran and in what order. Positions in mid-flight are compared within Close, while end values
 * are mostly compared exactly.
 */
namespace Cinderline.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private const float Close = 0.001f;

    private readonly HeadlessHost _host = new() { FrameSeconds = 0.05f };
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before this object is made.
    /// </summary>
    private readonly Transform _body = new SceneObject("Body").Transform;
    private readonly List<string> _calls = [];

    private float X => _body.LocalPosition.X;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATweenReadsItsStartAfterTheDelayAndEndsExactly()
    {
        var tween = _body.TweenLocalX(10f, 1f).Delayed(0.5f).OnStart(Note("start")).OnComplete(Note("end")).OnKill(Note("kill"));
        _host.Run(0.4f);
        // Moving the body during the delay shows when the start is read: the tween must run from 2
        // and leave y alone.
        _body.LocalPosition = new Vector3(2f, 7f, 0f);
        Assert.Empty(_calls);

        _host.Run(0.6f);
        // One second in, the tween is halfway, where the default ease gives 0.75: 2 + 0.75 x 8 =
        // 8.
        Assert.Equal(8f, X, Close);

        _host.Run(0.5f);
        // Killing a finished tween does nothing, so "kill" is missing from the calls.
        tween.Kill();
        Assert.Equal(new Vector3(10f, 7f, 0f), _body.LocalPosition);
        Assert.Equal(["start", "end"], _calls);
        Assert.True(tween.IsComplete);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    /// <summary>
    /// At 1.25 seconds the second pass is a quarter done: Restart is at 1, Yoyo is on its way back
    /// at 3, and Incremental is at 4 + 1 = 5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1f, 4f)]
    [InlineData(LoopType.Yoyo, 3f, 0f)]
    [InlineData(LoopType.Incremental, 5f, 8f)]
    public void TweensAndSequencesLoopAlike(LoopType type, float inSecondPass, float atEnd)
    {
        var other = new SceneObject("Other").Transform;
        _body.TweenLocalX(4f, 1f).Eased(Ease.Linear).Looped(2, type);
        // An endless step counts as a single pass inside a sequence, or the sequence could not end
        // after two loops.
        Tweens.Sequence().Then(other.TweenLocalX(4f, 1f).Eased(Ease.Linear).Forever()).Looped(2, type);

        _host.Run(1.25f);
        Assert.Equal(inSecondPass, X, Close);
        Assert.Equal(inSecondPass, other.LocalPosition.X, Close);

        _host.Run(0.75f);
        Assert.Equal(atEnd, X, Close);
        Assert.Equal(atEnd, other.LocalPosition.X, Close);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void ASequenceLaysItsStepsOutInTime()
    {
        // The y tween starts with the first step and ends at 1, the wait lasts until 1.5, and the
        // call comes there. The last tween joins the call and waits 0.25, so it runs from 1.75 to
        // 2.25. CallAt places its call by time, whatever was added before it.
        var sequence = Tweens.Sequence()
            .Then(_body.TweenLocalX(1f, 0.5f))
            .With(_body.TweenLocalY(1f, 1f).OnComplete(Note("y")))
            .ThenWait(0.5f)
            .ThenCall(Note("call"))
            .With(_body.TweenLocalX(2f, 0.5f).Relative().Delayed(0.25f))
            .CallAt(0.1f, Note("early"))
            .OnComplete(Note("end"));
        Assert.Equal(2.25f, sequence.Duration);

        _host.Run(1.7f);
        Assert.Equal(new Vector3(1f, 1f, 0f), _body.LocalPosition);

        _host.Run(0.55f);
        // The relative step adds 2 to the 1 where the first tween left x.
        Assert.Equal(3f, X);
        Assert.Equal(["early", "y", "call", "end"], _calls);
    }

    /// <summary>
    /// A pass takes 0.02 seconds, so a frame holds two and a half. Each adds 3 - 1 = 2 and Restart
    /// begins again from 0, so it ends at 2. Ten Yoyo passes end back at 0, and calls fire on the
    /// five forward ones.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 10)]
    [InlineData(LoopType.Yoyo, 5)]
    public void PassesShorterThanAFrameNeitherDriftNorLoseCalls(LoopType type, int forwardPasses)
    {
        Tweens.Sequence()
            .ThenCall(Note("first"))
            .Then(_body.TweenLocalX(3f, 0.01f).Relative())
            .Then(_body.TweenLocalX(-1f, 0.01f).Relative())
            .ThenCall(Note("last"))
            .Looped(10, type);
        _host.Run(1f);

        Assert.Equal(type == LoopType.Yoyo ? 0f : 2f, X);
        Assert.Equal(Enumerable.Repeat<string[]>(["first", "last"], forwardPasses).SelectMany(pair => pair), _calls);
    }

    [Fact]
    public void TimeScalesPauseAndRewindHoldATween()
    {
        var scaled = _body.TweenLocalX(1f, 1f).Eased(Ease.Linear).WithId("slide");
        _body.TweenLocalY(1f, 1f).Eased(Ease.Linear).Unscaled();
        Time.Scale = 0f;
        _host.Run(0.5f);
        Assert.Equal(0f, X);
        Assert.Equal(0.5f, _body.LocalPosition.Y, Close);

        Time.Scale = 1f;
        // The tween's own scale multiplies the game's, so 0.25 seconds move it by 0.5.
        scaled.TimeScale = 2f;
        _host.Run(0.25f);
        Assert.Equal(0.5f, X, Close);

        // Rewinding also pauses, so x stays at 0 until Play.
        Tweens.RewindById("slide");
        _host.Run(1f);
        Assert.Equal(0f, X);

        scaled.Play();
        _host.Run(0.5f);
        Assert.True(scaled.IsComplete);
    }

    [Theory]
    [InlineData(false, 0f, "kill")]
    [InlineData(true, 5f, "end")]
    public void KillingByIdCompletesOnlyWhenAsked(bool complete, float x, string call)
    {
        Tweens.Sequence().Then(_body.TweenLocalX(5f, 1f)).WithId("a").OnComplete(Note("end")).OnKill(Note("kill"));
        // An endless tween has no end to jump to, so it is killed silently in both cases.
        var endless = _body.TweenLocalY(5f, 1f).Forever().WithId("a");
        var other = _body.TweenScale(2f, 1f).WithId("b");
        Tweens.KillById("a", complete);

        Assert.Equal(x, X);
        Assert.Equal([call], _calls);
        Assert.False(endless.IsActive);
        Assert.True(other.IsActive);
    }

    [Fact]
    public void KillingATargetEndsItsOwnSequencesAndOnlyItsStepsOfSharedOnes()
    {
        var leg = new SceneObject("Leg").Transform;
        // Every tween step here moves the leg, so the whole sequence goes, along with its call.
        Tweens.Sequence().Then(leg.TweenLocalY(1f, 1f)).ThenCall(Note("own")).Forever();
        // This one also moves the body, so it loses the leg's step and still completes.
        Tweens.Sequence().Then(leg.TweenLocalX(1f, 1f)).With(_body.TweenLocalX(1f, 1f)).OnComplete(Note("shared"));
        leg.KillTweens();
        _host.Run(2f);

        Assert.Equal(Vector3.Zero, leg.LocalPosition);
        Assert.Equal(1f, X);
        Assert.Equal(["shared"], _calls);
    }

    [Fact]
    public void TweensDieSilentlyWithTheirTargetOrLink()
    {
        _body.TweenLocalX(1f, 1f).OnComplete(Note("end")).OnKill(Note("kill"));
        // A paused sequence must go too, although it does not advance.
        Tweens.Sequence().Then(_body.TweenScale(2f, 1f)).ThenCall(Note("call")).Paused();
        // A plain timer has no target, so the link is what ties it to the body.
        Tweens.After(1f, Note("late")).LinkedTo(_body.SceneObject);
        _body.SceneObject.Destroy();
        _host.Run(2f);

        Assert.Empty(_calls);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void CallbacksMayKillStartAndThrow()
    {
        // The first step, both calls and the last step all fall within one frame. The exception is
        // logged and the next call still runs. That call kills the sequence it belongs to, so x
        // must not reach 9 even though the frame has time left, and the tween it starts must
        // survive.
        Tweens.Sequence()
            .Then(_body.TweenLocalX(1f, 0.01f))
            .ThenCall(() => throw new InvalidOperationException("oops"))
            .ThenCall(() =>
            {
                _body.KillTweens();
                _body.TweenLocalY(3f, 0.2f);
            })
            .Then(_body.TweenLocalX(9f, 0.01f))
            .OnComplete(Note("end"));
        _host.Run(1f);

        Assert.Equal(new Vector3(1f, 3f, 0f), _body.LocalPosition);
        Assert.Empty(_calls);
        Assert.Contains("oops", Assert.Single(_host.Errors));
    }

    /// <summary>
    /// Shortest goes from 10 back through 0 to 350, while Full sweeps up through 180. A start just
    /// below zero must not be read as almost 360, or the full turn would hardly move. The Add modes
    /// turn by the given amount: 30 + 400 / 2 = 230.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, RotateMode.Shortest, 0f)]
    [InlineData(10f, 350f, RotateMode.Full, 180f)]
    [InlineData(-10f, 30f, RotateMode.Full, 10f)]
    [InlineData(-0.0001f, 360f, RotateMode.Full, 180f)]
    [InlineData(30f, 400f, RotateMode.AddAboutOwnAxes, 230f)]
    [InlineData(30f, -100f, RotateMode.AddAboutWorldAxes, 340f)]
    public void RotationsTakeTheWayTheirModeSays(float from, float to, RotateMode mode, float halfway)
    {
        _body.LocalAngle = from;
        _body.TweenLocalAngle(to, 1f, mode).Eased(Ease.Linear);
        _host.Run(0.5f);

        // The remainder makes angles that are whole turns apart count as equal, such as -20 and
        // 340.
        Assert.Equal(0f, MathF.IEEERemainder(_body.LocalAngle - halfway, 360f), 0.01f);
    }

    [Fact]
    public void JumpsPunchesAndShakesStrayAndEndWhereTheyShould()
    {
        var shaken = new SceneObject("Shaken").Transform;
        _body.Jump(new Vector3(4f, 0f, 0f), height: 3f, jumps: 1, seconds: 1f).Eased(Ease.Linear);
        _body.PunchScale(Vector3.UnitX, 1f, swings: 1);
        shaken.ShakePosition(2f, 1f, jolts: 9, fadeOut: false);

        // Halfway, the jump is at its height of 3, the punch has added its full 1 to the scale,
        // and the shake, which does not fade, is still 2 from rest.
        _host.Run(0.5f);
        Assert.Equal(3f, _body.Position.Y, Close);
        Assert.Equal(2f, _body.LocalScale.X, Close);
        Assert.Equal(2f, shaken.LocalPosition.Length(), Close);

        _host.Run(0.5f);
        Assert.Equal(new Vector3(4f, 0f, 0f), _body.Position);
        Assert.Equal(Vector3.One, _body.LocalScale);
        Assert.Equal(Vector3.Zero, shaken.LocalPosition);
    }

    [Fact]
    public void RevealedTextNeverShowsHalfATag()
    {
        Tweens.Reveal("a<b>cd</b>", 1f, _calls.Add);
        _host.Run(1f);

        // Tags take no time of their own: the opening one comes with "c" and the closing one with
        // "d". The callback runs when the text changes, not on every frame.
        Assert.Equal(["", "a", "a<b>c", "a<b>cd</b>"], _calls);
    }

    [Fact]
    public void AwaitingResumesWhetherTheTweenCompletesOrIsKilled()
    {
        var endless = _body.TweenLocalY(1f, 1f).Forever();
        var flow = Flow();
        _host.Run(2f);
        Assert.Equal(["moved"], _calls);

        endless.Kill();
        // The kill alone does not finish the flow here; the test runs one more frame before it
        // checks the task.
        _host.Step();
        Assert.True(flow.IsCompletedSuccessfully);

        async Task Flow()
        {
            await _body.TweenLocalX(1f, 0.5f);
            _calls.Add("moved");
            await endless;
        }
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        _body.ShakePosition(1f, 0.2f).Forever();
        Tweens.Sequence().Then(_body.TweenScaleX(2f, 0.1f)).Then(_body.TweenLocalAngle(9f, 0.1f)).Forever(LoopType.Yoyo);
        // This takes both tweens through several loops first, so that one-time allocations are
        // over.
        _host.Run(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 50; frame++)
        {
            // Advancing the tweens directly keeps the rest of the host's frame out of the count.
            Tweens.Advance();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Action Note(string call) => () => _calls.Add(call);
}
