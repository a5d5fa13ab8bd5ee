/*
 * Exercises UIAnimator on one plain box: stopping, start and end values, instant changes, and
 * which channels run for which animation type. Tests that play tweens read the box or the global
 * count of active tweens after running the host, while those about end values call the Get methods
 * directly and need no time to pass. A UIAnimation's type and its enabled channels decide what
 * happens, so the tests set just those they need.
 */
using Orvel.UI.Animation;

namespace Orvel.UI.Tests;

public sealed class UIAnimatorTests : UITest
{
    private readonly RectTransform _box;

    /// <summary>
    /// The UITest constructor has finished by now, so Manager can serve as the parent. Each test
    /// case gets a fresh box.
    /// </summary>
    public UIAnimatorTests() => _box = (RectTransform)new SceneObject("Box", Manager.Transform, rect: true).Transform;

    /// <summary>
    /// The box is created without a CanvasGroup, so this is read only after UIAnimator.Fade has run
    /// on it.
    /// </summary>
    private float Alpha => _box.Require<CanvasGroup>().Alpha;

    /// <summary>Stopping one moment of an element either finishes its tweens at once or freezes them; its loop goes on.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StoppingAShowFinishesOrFreezesItAndSparesTheLoop(bool complete)
    {
        var show = new UIAnimation(AnimationType.Show);
        show.Move.Enabled = show.Fade.Enabled = true;
        var loop = new UIAnimation(AnimationType.Loop);
        loop.Scale.Enabled = true;
        var ended = 0;
        UIAnimator.Move(_box, show, new Vector3(-400f, 0f, 0f), Vector3.Zero, onComplete: () => ended++);
        UIAnimator.Fade(_box, show, 0f, 1f, onComplete: () => ended++);
        UIAnimator.ScaleLoop(_box, loop);
        // Stops partway through the show, so that finishing and freezing give different values.
        Host.Run(0.5f);

        UIAnimator.StopAnimations(_box, AnimationType.Show, complete);
        // Taken straight after the stop and compared half a second later: the show must not move
        // again, while the loop's scale must.
        var (x, alpha, scale) = (_box.AnchoredPosition.X, Alpha, _box.LocalScale);
        Host.Run(0.5f);

        Assert.Equal((x, alpha), (_box.AnchoredPosition.X, Alpha));
        Assert.NotEqual(scale, _box.LocalScale);
        if (complete)
        {
            // Finishing puts both channels at their end values and runs both completion callbacks.
            Assert.Equal((0f, 1f, 2), (x, alpha, ended));
        }
        else
        {
            // Strictly between the ends, which shows that the move was under way when it froze; a
            // frozen tween does not report completion.
            Assert.InRange(x, -399f, -1f);
            Assert.InRange(alpha, 0.01f, 0.99f);
            Assert.Equal(0, ended);
        }
    }

    /// <summary>Where a show comes from: just off the root canvas on the named side, with the start value's other parts.</summary>
    [Theory]
    [InlineData(Direction.Left, -1, 9)]
    [InlineData(Direction.Right, 1, 9)]
    [InlineData(Direction.Top, 9, 1)]
    [InlineData(Direction.Bottom, 9, -1)]
    [InlineData(Direction.TopLeft, -1, 1)]
    [InlineData(Direction.TopCenter, 0, 1)]
    [InlineData(Direction.TopRight, 1, 1)]
    [InlineData(Direction.MiddleLeft, -1, 0)]
    [InlineData(Direction.MiddleCenter, 0, 0)]
    [InlineData(Direction.MiddleRight, 1, 0)]
    [InlineData(Direction.BottomLeft, -1, -1)]
    [InlineData(Direction.BottomCenter, 0, -1)]
    [InlineData(Direction.BottomRight, 1, -1)]
    public void AShowComesInFromJustOffTheScreenOnItsSide(Direction direction, int side, int up)
    {
        // Marks an axis that the direction leaves alone, where the start value's own part is
        // expected.
        const int Kept = 9;
        // Gives the box a canvas of its own, so measuring against the nearest canvas instead of
        // the root would give a wrong edge.
        _box.SceneObject.Add<Canvas>();
        (_box.SizeDelta, _box.Pivot) = (new Vector2(200f, 100f), new Vector2(0.25f, 0.75f));
        var show = new UIAnimation(AnimationType.Show);
        (show.Move.Enabled, show.Move.Direction) = (true, direction);
        var start = new Vector3(11f, 22f, 33f);

        var screen = Manager.Require<RectTransform>().Size;
        // Half the screen plus the pivot's share of the box: 0.25 * 200 = 50 across and 0.75 * 100
        // = 75 up. On a canvas of 1080 by 1920 that is (590, 1035), so BottomRight gives (590,
        // -1035, 33) and Left gives (-590, 22, 33).
        var edge = new Vector2((screen.X / 2f) + 50f, (screen.Y / 2f) + 75f);
        var expected = new Vector3(side == Kept ? start.X : side * edge.X, up == Kept ? start.Y : up * edge.Y, start.Z);
        Assert.Equal(expected, UIAnimator.GetAnimationMoveFrom(_box, show, start));
        // Whatever side a show comes from, it ends at the start value.
        Assert.Equal(start, UIAnimator.GetAnimationMoveTo(_box, show, start));

        show.Move.Direction = Direction.CustomPosition;
        show.Move.CustomPosition = new Vector3(5f, 6f, 7f);
        // A custom position is returned as it is, with neither the screen nor the start value
        // added.
        Assert.Equal(show.Move.CustomPosition, UIAnimator.GetAnimationMoveFrom(_box, show, start));
        // Holds for each direction in the rows, so a new direction needs a reverse that leads back
        // to it.
        Assert.Equal(UIAnimator.ReverseDirection(UIAnimator.ReverseDirection(direction)), direction);
    }

    /// <summary>Only the move channel takes its own far end; the others always come from From and go to To.</summary>
    [Theory]
    [InlineData(AnimationType.Show, false, "far", "start", "from", "start")]
    [InlineData(AnimationType.Show, true, "from", "to", "from", "to")]
    [InlineData(AnimationType.Hide, false, "start", "far", "start", "to")]
    [InlineData(AnimationType.Hide, true, "from", "to", "from", "to")]
    [InlineData(AnimationType.Loop, true, "zero", "zero", "zero", "zero")]
    public void AShowAndAHideRunBetweenTheirEnds(
        AnimationType type, bool custom, string moveFrom, string moveTo, string rotateFrom, string rotateTo)
    {
        var animation = new UIAnimation(type);
        (animation.Move.Enabled, animation.Move.UseCustomFromAndTo) = (true, custom);
        animation.Rotate.UseCustomFromAndTo = custom;
        (animation.Move.From, animation.Move.To) = (new Vector3(1f, 0f, 0f), new Vector3(2f, 0f, 0f));
        (animation.Rotate.From, animation.Rotate.To) = (new Vector3(0f, 0f, 1f), new Vector3(0f, 0f, 2f));
        var start = new Vector3(7f, 7f, 7f);
        // Turns a word from the rows into a vector. The far end comes from UIAnimator itself, so
        // this test checks which end is chosen and not where it lies. The from, to and start
        // values all differ, so a mix-up between them is noticed.
        Vector3 Named(string end, Vector3 from, Vector3 to) => end switch
        {
            "far" => UIAnimator.GetToPositionByDirection(_box, animation, start),
            "start" => start,
            "from" => from,
            "to" => to,
            _ => Vector3.Zero,
        };

        Assert.Equal(Named(moveFrom, animation.Move.From, animation.Move.To), UIAnimator.GetAnimationMoveFrom(_box, animation, start));
        Assert.Equal(Named(moveTo, animation.Move.From, animation.Move.To), UIAnimator.GetAnimationMoveTo(_box, animation, start));
        // Without custom ends a show rotates from From to the start value and a hide from the
        // start value to To, so each uses only one of the two. A loop gets zero even with custom
        // ends on.
        Assert.Equal(Named(rotateFrom, animation.Rotate.From, animation.Rotate.To), UIAnimator.GetAnimationRotateFrom(animation, start));
        Assert.Equal(Named(rotateTo, animation.Rotate.From, animation.Rotate.To), UIAnimator.GetAnimationRotateTo(animation, start));

        animation.Move.Enabled = false;
        // The rotation's start value depends on Move.Enabled: with the move channel off it is the
        // start value in each row, even those that gave From or zero just before.
        Assert.Equal(start, UIAnimator.GetAnimationRotateFrom(animation, start));
    }

    [Fact]
    public void AnInstantChannelAppliesItsEndEvenWhenOffAndAnUnhurriedOneThatIsOffDoesNothing()
    {
        var show = new UIAnimation(AnimationType.Show);
        var calls = new List<string>();
        void Start() => calls.Add("start");
        void End() => calls.Add("end");

        // No channel has been enabled, yet instant applies each end value and calls both callbacks
        // before returning; no time is run before the checks.
        UIAnimator.Move(_box, show, Vector3.Zero, new Vector3(4f, 5f, 6f), instant: true, Start, End);
        UIAnimator.Rotate(_box, show, Vector3.Zero, new Vector3(0f, 0f, 30f), instant: true, Start, End);
        UIAnimator.Scale(_box, show, Vector3.One, new Vector3(2f, 3f, 4f), instant: true, Start, End);
        UIAnimator.Fade(_box, show, 0f, 2f, instant: true, Start, End);
        Assert.Equal(["start", "end", "start", "end", "start", "end", "start", "end"], calls);
        // The scale's Z stays 1 although 4 was asked for, and the alpha of 2 is kept without being
        // limited to 1.
        Assert.Equal(
            (new Vector3(4f, 5f, 6f), 30f, new Vector3(2f, 3f, 1f), 2f),
            (_box.AnchoredPosition3D, MathF.Round(_box.LocalAngle, 3), _box.LocalScale, Alpha));

        UIAnimator.Move(_box, show, Vector3.Zero, Vector3.One, onStart: Start);
        UIAnimator.Rotate(_box, show, Vector3.Zero, Vector3.One, onStart: Start);
        UIAnimator.Scale(_box, show, Vector3.Zero, Vector3.One, onStart: Start);
        UIAnimator.Fade(_box, show, 0f, 1f, onStart: Start);
        // Gives a delayed start the time to show itself. The count of 8 is left from the instant
        // calls, so none of these four has started.
        Host.Run(1f);
        Assert.Equal(8, calls.Count);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    /// <summary>Each loop, punch and state channel runs only for an animation of its own moment with the channel on.</summary>
    /// <param name="tweens">A loop channel holds its lead-in and its swing; the others one tween each.</param>
    [Theory]
    [InlineData(AnimationType.Loop, 8)]
    [InlineData(AnimationType.Punch, 3)]
    [InlineData(AnimationType.State, 4)]
    public void AChannelRunsOnlyForItsOwnMoment(AnimationType type, int tweens)
    {
        // Tries each type with its channels off and on. Of the eight rounds only the one with the
        // matching type and the channels on may start tweens: four loop channels with two each
        // make 8.
        foreach (var other in new[] { AnimationType.Show, AnimationType.Loop, AnimationType.Punch, AnimationType.State })
        {
            foreach (var on in new[] { false, true })
            {
                var animation = new UIAnimation(other);
                animation.Move.Enabled = animation.Rotate.Enabled = animation.Scale.Enabled = animation.Fade.Enabled = on;
                Play(type, animation);
                Assert.Equal(other == type && on ? tweens : 0, Tweens.ActiveCount);
                // ActiveCount is shared by all tweens, so each round must end at zero or its
                // tweens would be counted in the next.
                UIAnimator.StopAnimations(_box, type, complete: false);
            }
        }
    }

    /// <summary>
    /// Calls the channels of one type with an animation that may be of another; UIAnimator has to
    /// refuse the mismatch, as nothing is filtered here.
    /// </summary>
    private void Play(AnimationType type, UIAnimation animation)
    {
        switch (type)
        {
            case AnimationType.Loop:
                UIAnimator.MoveLoop(_box, animation, Vector3.Zero);
                UIAnimator.RotateLoop(_box, animation, Vector3.Zero);
                UIAnimator.ScaleLoop(_box, animation);
                UIAnimator.FadeLoop(_box, animation);
                break;
            case AnimationType.Punch:
                UIAnimator.MovePunch(_box, animation, Vector3.Zero);
                UIAnimator.RotatePunch(_box, animation, Vector3.Zero);
                // Scale is given one and not zero as its base, the box's size at rest. Punch has
                // no fade call, which is why its row expects 3 tweens and not 4.
                UIAnimator.ScalePunch(_box, animation, Vector3.One);
                break;
            // Only State arrives here, since the rows pass no other type; a new row would need a
            // case of its own.
            default:
                UIAnimator.MoveState(_box, animation, Vector3.Zero);
                UIAnimator.RotateState(_box, animation, Vector3.Zero);
                UIAnimator.ScaleState(_box, animation, Vector3.One);
                UIAnimator.FadeState(_box, animation, 1f);
                break;
        }
    }
}
