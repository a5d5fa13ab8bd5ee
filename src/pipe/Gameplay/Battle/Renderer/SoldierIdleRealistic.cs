/*
 * Runs three endless yoyo tweens of equal length, so the rise, the stretch and the squash stay in
 * step. The rise is relative to the soldier's place, while the scales are absolute and assume a
 * figure drawn at scale one.
 */
namespace Zorvan;

/// <summary>A standing soldier, for decoration: he breathes.</summary>
public sealed class SoldierIdleRealistic : Component
{
    [Field] private float _breathHeight = 0.1f;
    [Field] private float _breathDuration = 1f;
    [Field] private float _stretchX = 1.03f;
    [Field] private float _squashY = 0.97f;

    protected override void OnStart()
    {
        Breathe(Transform.TweenLocalY(_breathHeight, _breathDuration).Relative());
        Breathe(Transform.TweenScaleX(_stretchX, _breathDuration));
        Breathe(Transform.TweenScaleY(_squashY, _breathDuration));
    }

    private static void Breathe(Tween tween) => tween.Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
}
