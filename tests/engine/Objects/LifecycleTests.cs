/*
 * Checks when component callbacks run and how the engine behaves when objects are moved, disabled
 * or destroyed in the middle of them. A private witness component writes its object's name and the
 * callback into a list shared with the test, which then compares the order. It can also run an
 * action during its update or when disabled, to cause changes at awkward moments. The last tests
 * cover physics timing, input within a frame and the state a new host begins with.
 */
namespace Cinderline.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// A frame as long as a physics step gives exactly one step per frame, which makes the recorded
    /// order predictable.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameSeconds = Time.PhysicsStep };
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void CallbacksRunInOrderFromCreationToTheEndOfTheLastFrame()
    {
        var witness = Watch(new SceneObject("a"));
        _host.Step();
        // Destroy only marks the object: it still lives through one whole frame and is disabled
        // and destroyed at its end, so the second frame adds no calls.
        witness.SceneObject.Destroy();
        Assert.True(witness.Exists());
        _host.Step(2);

        Assert.Equal("a.create a.enable a.start a.step a.update a.late a.step a.update a.late a.disable a.destroy", Calls());
        Assert.False(witness.Exists());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void AnObjectUnderAnInactiveParentIsCreatedOnlyWhenItFirstBecomesActive()
    {
        var shelf = new SceneObject("shelf");
        shelf.SetActive(false);
        var kept = Watch(new SceneObject("kept", shelf.Transform));
        Watch(new SceneObject("unused", shelf.Transform));

        // Leaving the inactive shelf makes this object active for the first time, so it is created
        // now. The other is destroyed without ever having been active and gets no callbacks at
        // all, not even destroy.
        kept.Transform.SetParent(null);
        shelf.DestroyNow();

        Assert.Equal("kept.create kept.enable", Calls());
    }

    [Fact]
    public void ChangesAndFailuresDuringAWalkNeitherSkipNorRepeatAnyone()
    {
        var all = "abcd".Select(name => Watch(new SceneObject(name.ToString()))).ToArray();
        _host.Step();
        all[0].During = () => all[0].SceneObject.DestroyNow();
        all[1].During = () =>
        {
            // The next object in the walk is disabled before its turn and must be left out, while
            // the exception must not keep the last one from its update.
            all[2].Enabled = false;
            throw new InvalidOperationException("broken");
        };
        _calls.Clear();
        _host.Step();

        Assert.Equal(["a.update", "b.update", "d.update"], _calls.Where(call => call.EndsWith("update")));
        Assert.Contains("broken", Assert.Single(_host.Errors));
    }

    [Fact]
    public void NothingEscapesADyingTreeAndWhatIsPutUnderADeadOneEndsToo()
    {
        var shelf = new SceneObject("shelf");
        var doomed = new SceneObject("doomed");
        var fleeing = Watch(new SceneObject("fleeing", doomed.Transform));
        // Tries to move out of the tree while that tree is being destroyed; the shelf must stay
        // empty.
        fleeing.WhenDisabled = () => fleeing.Transform.SetParent(shelf.Transform);
        var late = Watch(new SceneObject("late"));

        doomed.DestroyNow();
        late.Transform.SetParent(doomed.Transform);
        _host.Step();

        Assert.Empty(shelf.Transform.Children);
        Assert.False(late.Exists());
        Assert.Contains("late.destroy", _calls);
        // A transform cannot be destroyed apart from its object.
        Assert.Throws<InvalidOperationException>(shelf.Transform.Destroy);
    }

    [Theory]
    [InlineData(0.004f, 250, 50)]
    [InlineData(1f / 60f, 60, 50)]
    [InlineData(3f, 10, 25)]
    public void PhysicsStepsFollowCappedFrameTimeAndOneOfThemSeesAKey(float frameSeconds, int frames, int steps)
    {
        _host.FrameSeconds = frameSeconds;
        Watch(new SceneObject("a"));
        // The key goes down and up before the first frame. Short frames may pass with no physics
        // step and long ones hold several, yet just one step must see the press.
        _host.Input.Press(Key.Space);
        _host.Input.Release(Key.Space);
        _host.Step(frames);

        Assert.Equal(steps, _calls.Count(call => call == "a.step"));
        Assert.Single(_calls, "a.space");
    }

    [Fact]
    public void AClickWithinOneFrameIsSeenAsAPressAReleaseAndBothPhasesOfATouch()
    {
        _host.Click(new Vector2(5f, 6f));
        Assert.True(Input.WasPointerPressed && Input.WasPointerReleased);
        // The touch shows one phase per frame, so its end appears only in the next frame, although
        // the release is already reported in this one.
        Assert.Equal(TouchPhase.Began, Assert.Single(Input.Touches).Phase);
        _host.Step();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
        _host.Step();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void ANewApplicationStartsCleanAndRepeatsItsSeed()
    {
        // Must be the first value drawn from this host, since it is compared with the first one
        // drawn from the next.
        var first = Chance.Value;
        new SceneObject("left behind").KeepAcrossScenes();
        Time.Scale = 0f;
        Log.Filter = LogLevel.Error;

        // Starting another host resets the shared state changed above, including an object that
        // was kept across scenes.
        using var next = new HeadlessHost();

        Assert.Equal((first, 1f, LogLevel.Info, 0), (Chance.Value, Time.Scale, Log.Filter, Scenes.Roots.Count));
    }

    /// <summary>
    /// The list is handed over in the callback of Add, which runs before OnCreate; set later, the
    /// create call would go into the witness's own list.
    /// </summary>
    private Witness Watch(SceneObject target) => target.Add<Witness>(witness => witness.Calls = _calls);

    private string Calls() => string.Join(' ', _calls);

    private sealed class Witness : Component
    {
        public List<string> Calls { get; set; } = [];

        public Action? During { get; set; }

        public Action? WhenDisabled { get; set; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnPhysicsStep()
        {
            Note("step");
            if (Input.WasPressed(Key.Space))
            {
                Note("space");
            }
        }

        protected override void OnUpdate()
        {
            Note("update");
            During?.Invoke();
        }

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable()
        {
            Note("disable");
            WhenDisabled?.Invoke();
        }

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => Calls.Add($"{SceneObject.Name}.{call}");
    }
}
