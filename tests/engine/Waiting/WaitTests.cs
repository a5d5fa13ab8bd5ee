/*
 * Checks waits, routines and scene transitions against simulated time. ScratchContent supplies two
 * tiny scenes and the host; tests start waits or transitions, step the host, and look at tasks,
 * the log, the input and the current scene. The first test shows the step: one unscaled second
 * takes 60 frames.
 */
namespace Cinderline.Engine.Tests;

public sealed class WaitTests : IDisposable
{
    private readonly ScratchContent _content = new(
        ("scenes/first.yaml", "children: {One: {}}"),
        ("scenes/second.yaml", "children: {Two: {}}"));

    private HeadlessHost Host => _content.Host;

    public void Dispose() => _content.Dispose();

    [Fact]
    public void OnlyGameTimeFollowsTheTimeScale()
    {
        Time.Scale = 0.5f;
        var (game, unscaled) = (Wait.Seconds(1f).AsTask(), Wait.UnscaledSeconds(1f).AsTask());

        Host.RunUntil(() => unscaled.IsCompleted);
        Assert.Equal(60, Time.Frame);
        Host.RunUntil(() => game.IsCompleted);
        // At half speed a game second needs twice the frames, 120, counted from the same start.
        Assert.Equal(120, Time.Frame);
    }

    [Fact]
    public void CancellingIsQuietButAForgottenFailureIsLogged()
    {
        using var source = new CancellationTokenSource();
        var cancelled = Wait.Seconds(5f).CancelledBy(source.Token).AsTask();
        // Forget reports failures but not cancellation, so the log must hold only the error from
        // Fail.
        cancelled.Forget();
        Fail().Forget();

        source.Cancel();
        // Fail throws only after its wait for the next frame, so the log is complete only once
        // frames have run.
        Host.Step(2);

        Assert.True(cancelled.IsCanceled);
        Assert.Contains("late failure", Assert.Single(Host.Errors));

        static async Task Fail()
        {
            await Wait.NextFrame;
            throw new InvalidOperationException("late failure");
        }
    }

    [Fact]
    public void ARoutineBeginsAtOnceAndStopsForGoodWithItsObject()
    {
        var owner = new SceneObject("owner");
        var ticks = 0;
        var routine = owner.Transform.StartRoutine(Tick());
        Host.Step(2);
        // Ticks are 1 at the start and 3 after two frames. Switching the owner off ends the
        // routine, and switching it on again does not resume it.
        owner.SetActive(false);
        owner.SetActive(true);
        Host.Step(2);

        Assert.Equal((3, false), (ticks, routine.IsRunning));

        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                ticks++;
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void AWaitEndsWithItsSceneUnlessItsOwnerOutlivesIt()
    {
        Scenes.LoadNow("first");
        var keeper = new SceneObject("keeper");
        keeper.KeepAcrossScenes();
        var (dropped, kept) = (Wait.Seconds(1f).AsTask(), Wait.Seconds(1f).OwnedBy(keeper).AsTask());

        Scenes.LoadAsync("second");
        Host.Run(2f);

        // IsCompleted is true for a cancelled task as well, so false means that the wait of the
        // old scene is left pending and nothing after it runs. The owned wait ends because its
        // keeper outlives the scene.
        Assert.Equal((false, true), (dropped.IsCompleted, kept.IsCompleted));
        Assert.Null(Scenes.FindObject("One"));
        Assert.NotNull(Scenes.FindObject("Two"));
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void TheTransitionCoversTheScreenFirstAndSwallowsInputAndOtherRequests()
    {
        SceneTransition.To("second");
        // Ignored, since a transition is already running; the final check expects "second".
        SceneTransition.To("first");
        Host.Click(Vector2.One);
        Assert.False(Input.WasPointerPressed);

        Assert.True(Host.RunUntil(() => Scenes.Current.Name != ""));
        // The new scene must not appear before the screen has been covered, which takes at least
        // 0.6 seconds. The transition goes on after the change, so input is tried only once
        // IsRunning is false.
        Assert.InRange(Time.UnscaledNow, 0.6f, 1f);
        Assert.True(Host.RunUntil(() => !SceneTransition.IsRunning));
        Host.Click(Vector2.One);

        Assert.Equal(("second", true), (Scenes.Current.Name, Input.WasPointerPressed));
    }

    [Fact]
    public void AKeyPressedDuringTheTransitionIsHeldOnceItIsOver()
    {
        SceneTransition.To("second");
        Host.Input.Press(Key.W);
        Host.Step();
        // While the transition runs the key counts neither as held nor as newly pressed.
        // Afterwards it reads as held without a second press.
        Assert.False(Input.IsHeld(Key.W) || Input.WasPressed(Key.W));

        Assert.True(Host.RunUntil(() => !SceneTransition.IsRunning));
        Assert.True(Input.IsHeld(Key.W));
    }

    [Fact]
    public void TheClickThatStartsTheTransitionIsTheLastEvenWithinItsFrame()
    {
        var canvas = new SceneObject("canvas", rect: true);
        canvas.Add<Canvas>();
        canvas.Add<PointerRaycaster>();
        var button = new SceneObject("button", canvas.Transform, rect: true).Add<Image>().FindOrAdd<Button>();
        var clicks = 0;
        button.Clicked.Add(() =>
        {
            clicks++;
            SceneTransition.To("second");
        });
        Host.Step();

        // Both clicks fall within one frame. The first starts the transition, and from then on the
        // second must be dropped even though it was already queued.
        Host.Input.Press(Host.PointOf(button));
        Host.Input.Release(Host.PointOf(button));
        Host.Click(button);

        Assert.Equal(1, clicks);
    }
}
