/*
 * Starts one endless tween sequence when the component starts, and needs no update of its own. The
 * bob moves relative to wherever the horse was placed, while the scales and the head angles are
 * absolute targets.
 */
namespace Zorvan;

/// <summary>A standing horse, for decoration: it bobs, squashes and tosses its head.</summary>
public sealed class MainHorse : Component
{
    [Field] private float bobHeight = 0.15f;
    [Field] private float bobUpTime = 0.6f;
    [Field] private float bobDownTime = 0.4f;
    [Field] private float stretchX = 1.05f;
    [Field] private float squashY = 0.95f;
    [Field] private float squashTime = 1f;
    [Field] private float tiltAngle = 5f;
    [Field] private float tiltTime = 1.2f;

    /// <summary>
    /// The bob takes 0.6 + 0.4 = 1 second, and the two yoyo loops bring each scale back to where it
    /// began. The tilt steps last 0.48, 0.72 and 0.6 seconds. The last wait is drawn once, as the
    /// sequence is built, so it is the same in every round.
    /// </summary>
    protected override void OnStart() => Tweens.Sequence()
        .Then(Transform.TweenLocalY(bobHeight, bobUpTime).Relative().Eased(Ease.OutQuad))
        .Then(Transform.TweenLocalY(-bobHeight, bobDownTime).Relative().Eased(Ease.InQuad))
        .With(Transform.TweenScaleX(stretchX, squashTime).Eased(Ease.OutSine).Looped(2, LoopType.Yoyo))
        .With(Transform.TweenScaleY(squashY, squashTime).Eased(Ease.OutSine).Looped(2, LoopType.Yoyo))
        .ThenWait(0.2f)
        .Then(Transform.TweenLocalAngle(-tiltAngle, 0.4f * tiltTime).Eased(Ease.OutSine))
        .Then(Transform.TweenLocalAngle(tiltAngle, 0.6f * tiltTime).Eased(Ease.InSine))
        .Then(Transform.TweenLocalAngle(0f, 0.5f * tiltTime).Eased(Ease.OutSine))
        .ThenWait(Chance.Between(0.3f, 0.6f))
        .Forever();
}
