/*
 * Drives UIAnimationComponent, UIAnimation and UIViewManager through simulated frames and checks
 * the state, pose and input they leave behind. Host.Step advances frames of 0.05 s and Host.Run
 * advances seconds, so a pose can be read at a known moment of an animation. A value read straight
 * after a call, with no step between, is that call's immediate effect. A show needs a hidden
 * element to start from, which is why tests of a show first hide the element instantly.
 */
using Orvel.UI.Animation;

namespace Orvel.UI.Tests;

public sealed class AnimatedElementTests : UITest
{
    [Fact]
    public void AnElementShowsOnlyAfterItHasBeenHiddenAndNeedsAnAnimationToHide()
    {
        var arrow = Make<UIAnimationComponent>("test_arrow");
        arrow.Show();
        arrow.Hide();
        // A full second passes and the state still reads Showing: the first Show ran no animation
        // to its end, because the element had not been hidden, and the Hide was refused.
        Host.Run(1f);
        Assert.Equal(VisibilityState.Showing, arrow.VisibilityState);
        Assert.Equal(
            "You are trying to HIDE the (test_arrow) UIView, but you did not enable any HIDE animations. "
            + "Enable at least one HIDE animation in order to fix this issue.",
            Assert.Single(Host.Errors));

        // An instant hide needs no enabled animation, and it switches the object off before any
        // frame has passed.
        arrow.Hide(instantHide: true);
        Assert.False(arrow.SceneObject.IsActive);

        var actions = new List<string>();
        arrow.ShowBehavior.OnStart.SetAction(_ => actions.Add("start"));
        arrow.ShowBehavior.OnFinished.SetAction(_ => actions.Add("finish"));
        arrow.Show();
        Host.Run(1f);
        Assert.Equal(VisibilityState.Shown, arrow.VisibilityState);
        Assert.Equal(new Vector2(100f, 0f), arrow.RectTransform.AnchoredPosition);
        Assert.Equal(["start", "finish"], actions);
    }

    [Fact]
    public void AShowPutsTheChannelsItDoesNotAnimateBackAtRest()
    {
        var arrow = Make<UIAnimationComponent>("test_arrow");
        var group = arrow.SceneObject.Add<CanvasGroup>();
        arrow.Hide(instantHide: true);
        (arrow.RectTransform.AnchoredPosition, arrow.Transform.LocalAngle, group.Alpha) = (new Vector2(-300f, 80f), 45f, 0.2f);

        // Scale is the one channel enabled here, so the show itself must put the disturbed
        // position, angle and alpha back at (100, 0), 0 and 1.
        arrow.Show();
        Host.Step(3);
        Assert.InRange(arrow.Transform.LocalScale.X, 0.71f, 0.99f);
        Assert.Equal((new Vector2(100f, 0f), 0f, 1f), (arrow.RectTransform.AnchoredPosition, arrow.Transform.LocalAngle, group.Alpha));

        Host.Run(1f);
        Assert.Equal(Vector3.One, arrow.Transform.LocalScale);

        var show = arrow.ShowBehavior.Animation;
        (show.Rotate.Enabled, show.Rotate.From, show.Fade.Enabled) = (true, new Vector3(0f, 0f, 90f), true);
        arrow.Hide(instantHide: true);
        arrow.Show();
        Host.Step(3);
        Assert.InRange(arrow.Transform.LocalAngle, 1f, 89f);
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        Host.Run(1f);
        Assert.Equal((0f, 1f), (MathF.Round(arrow.Transform.LocalAngle, 3), group.Alpha));

        // With no channel left to animate, the show is refused and logged, and the state stays
        // Hidden.
        show.Scale.Enabled = show.Rotate.Enabled = show.Fade.Enabled = false;
        arrow.Hide(instantHide: true);
        arrow.Show();
        Assert.Equal(
            "You are trying to SHOW the (test_arrow) View, but you did not enable any SHOW animations. "
            + "Enable at least one SHOW animation in order to fix this issue.",
            Assert.Single(Host.Errors));
        Assert.Equal(VisibilityState.Hidden, arrow.VisibilityState);
    }

    [Fact]
    public void AnElementSwitchedOffDuringItsShowIsLeftShownAndTakesInputWhenBack()
    {
        var arrow = Make<UIAnimationComponent>("test_arrow");
        var raycaster = arrow.SceneObject.Add<PointerRaycaster>();
        arrow.DeactiveObjectWhenHide = false;
        arrow.Hide(instantHide: true);
        arrow.Show();
        Host.Step(2);
        Assert.Equal((VisibilityState.Showing, false), (arrow.VisibilityState, raycaster.Enabled));

        // Switching the object off two frames into the show ends that show: the state goes to
        // Shown and the ray caster, off while showing, is on again without a frame passing.
        arrow.SceneObject.SetActive(false);
        arrow.SceneObject.SetActive(true);
        Assert.Equal((VisibilityState.Shown, true), (arrow.VisibilityState, raycaster.Enabled));

        arrow.Hide(instantHide: true);
        arrow.Show();
        Host.Run(1f);
        Assert.Equal((VisibilityState.Shown, true), (arrow.VisibilityState, raycaster.Enabled));
    }

    [Fact]
    public void ALoopSwingsAboutTheRestingPoseUntilItIsStopped()
    {
        var arrow = Make<UIAnimationComponent>("test_arrow");
        arrow.StartLoopAnimation();
        // Stopping goes by animation type, so this must leave the loop running.
        UIAnimator.StopAnimations(arrow.RectTransform, AnimationType.Show);
        var (heights, angles) = (new List<float>(), new List<float>());
        for (var frame = 0; frame < 100; frame++)
        {
            Host.Step();
            heights.Add(arrow.RectTransform.AnchoredPosition.Y);
            // IEEERemainder brings an angle into -180 to 180, so 350 reads as -10 and the swing
            // can be compared about zero.
            angles.Add(MathF.IEEERemainder(arrow.Transform.LocalAngle, 360f));
            if (frame == 9)
            {
                // The lead-in takes half a swing, to the lower end of each channel.
                Assert.Equal(-20f, heights[^1], 0.01f);
                Assert.Equal(-10f, MathF.IEEERemainder(arrow.Transform.LocalAngle, 360f), 0.01f);
            }

            Assert.InRange(MathF.IEEERemainder(arrow.Transform.LocalAngle, 360f), -10.01f, 10.01f);
        }

        // The lead-in already touches -20 at frame 9, so the first 20 frames are skipped: the
        // minimum must come from a later return, near frame 49 after a one-second swing each way.
        Assert.Equal(-20f, heights.Skip(20).Min(), 0.01f);
        Assert.Equal(20f, heights.Max(), 0.01f);
        Assert.Equal(10f, angles.Max(), 0.01f);

        // A restart rewinds the swing to its lower end, and leaves one loop a channel behind, not one more each time.
        arrow.StartLoopAnimation();
        Assert.Equal(-20f, arrow.RectTransform.AnchoredPosition.Y, 0.01f);
        // Restarts 7 frames apart would pile up tweens if a start did not end the running loop
        // first. The 2 expected below are one for move and one for rotate.
        for (var restart = 0; restart < 9; restart++)
        {
            arrow.StartLoopAnimation();
            Host.Step(7);
        }

        Host.Run(1f);
        Assert.Equal(2, Tweens.ActiveCount);
        Assert.InRange(arrow.RectTransform.AnchoredPosition.Y, -20.01f, 20.01f);

        arrow.StartLoopAnimation();
        arrow.StopLoopAnimation();
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void ALoopCanAlsoPulseAndFadeBetweenItsEnds()
    {
        var arrow = Make<UIAnimationComponent>("test_arrow");
        var loop = arrow.LoopBehavior.Animation;
        loop.Scale.Enabled = loop.Fade.Enabled = true;
        (loop.Fade.From, loop.Fade.To) = (0.25f, 1.5f);
        // Fade.To is 1.5, but a group's alpha stops at 1, so 1 is the highest alpha expected
        // below.
        arrow.StartLoopAnimation();

        var (scales, alphas) = (new List<float>(), new List<float>());
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            scales.Add(arrow.Transform.LocalScale.X);
            alphas.Add(arrow.Require<CanvasGroup>().Alpha);
        }

        // Each lead-in takes half its channel's duration: 0.15 s for the scale, 0.5 s for the fade.
        Assert.Equal((0.7f, 0.25f), (MathF.Round(scales[2], 3), MathF.Round(alphas[9], 3)));
        // Skipping 10 frames leaves out the lead-in, so the lows must come from a later return:
        // near frame 14 for the scale and frame 49 for the fade.
        Assert.Equal((0.7f, 1.2f), (MathF.Round(scales.Skip(10).Min(), 3), MathF.Round(scales.Max(), 3)));
        Assert.Equal((0.25f, 1f), (MathF.Round(alphas.Skip(10).Min(), 3), MathF.Round(alphas.Max(), 3)));
    }

    [Fact]
    public void AnAnimationSpansItsEnabledChannelsOnly()
    {
        // StartDelay is the earliest delay among the enabled channels and TotalDuration the latest
        // end. Scale alone spans 0.5 to 0.8; Move starts at 0.25 and ends at 1.25, which widens
        // the span on both sides.
        var animation = new UIAnimation(AnimationType.Show);
        Assert.Equal((0f, 0f), (animation.StartDelay, animation.TotalDuration));

        animation.Scale.Enabled = true;
        animation.Scale.StartDelay = 0.5f;
        Assert.Equal((0.5f, 0.8f), (animation.StartDelay, animation.TotalDuration));

        animation.Move.Enabled = true;
        animation.Move.StartDelay = 0.25f;
        Assert.Equal((0.25f, 1.25f), (animation.StartDelay, animation.TotalDuration));
    }

    [Fact]
    public void ViewsShowOneAtATimeTakeInputOnceShownAndKeepAHistory()
    {
        var views = Make<UIViewManager>("test_views");
        views.InitAllViews();
        var home = views.ShowView("Home")!.View!;
        Host.Run(1f);
        var shop = views.ShowView("Shop", "sale")!.View!;
        Host.Step(2);
        Assert.False(shop.GraphicRaycaster!.Enabled);

        Host.Run(1f);
        Assert.Equal((false, true, true), (home.IsVisible(), shop.IsVisible(), shop.GraphicRaycaster.Enabled));

        views.ShowView("Home", isBack: true);
        // The two calls with an unknown name leave the known views alone and add one error between
        // them.
        Assert.Null(views.ShowView("Lost"));
        views.HideView("Lost");
        Host.Run(1f);
        Assert.Equal((true, false), (home.IsVisible(), shop.IsVisible()));

        // Home is already shown, so asking again changes neither view. The history below holds
        // each name once, though Home was asked for three times.
        views.ShowView("Home");
        Assert.Equal((VisibilityState.Shown, VisibilityState.Hidden), (home.VisibilityState, shop.VisibilityState));
        views.HideView("Home", instantHide: true);
        Assert.False(home.IsVisible());
        Assert.Equal(["Shop", "Home"], views.LastShownView);
        Assert.Equal(["No ViewController with name Lost"], Host.Errors);
    }
}
