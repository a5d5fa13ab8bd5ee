using Orvel.UI.Animation;

namespace Orvel.UI.Tests;

public sealed class UIAnimatorTests : UITest
{
    private readonly RectTransform _box;

    public UIAnimatorTests() => _box = (RectTransform)new SceneObject("Box", Manager.Transform, rect: true).Transform;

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
        Host.Run(0.5f);

        UIAnimator.StopAnimations(_box, AnimationType.Show, complete);
        var (x, alpha, scale) = (_box.AnchoredPosition.X, Alpha, _box.LocalScale);
        Host.Run(0.5f);

        Assert.Equal((x, alpha), (_box.AnchoredPosition.X, Alpha));
        Assert.NotEqual(scale, _box.LocalScale);
        if (complete)
        {
            Assert.Equal((0f, 1f, 2), (x, alpha, ended));
        }
        else
        {
            Assert.InRange(x, -399f, -1f);
            Assert.InRange(alpha, 0.01f, 0.99f);
            Assert.Equal(0, ended);
        }
    }
}
