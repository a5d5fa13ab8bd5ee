/*
 * Animates a car around a rest pose that OnCreate records. Both coupling animations go back to
 * that pose through Rest, then play a sequence that ends on it again, and OnDisable calls Rest
 * too, so that a car switched off halfway does not keep a distorted shape. The hit flash is
 * independent of this and only switches the sprites in _lstFlashes.
 */
namespace Vo;

/// <summary>A car's view: its hit flash, the jolts of coupling, and its evolved livery.</summary>
public class TrainCarRenderer : UnitRenderer
{
    private const float SettleSeconds = 0.18f;
    private const float ShakeRandomness = 50f;

    [Field] private List<SpriteRenderer> _lstFlashes = [];
    [Field] private float _newScaleY = 0.7f;
    [Field] private float _newScaleX = 1.2f;
    [Field] private float _newPushBack = -0.3f;
    [Field] private float _newImpactDuration = 0.1f;
    [Field] private float _lastPushForward = 0.3f;
    [Field] private float _lastShakeStrength = 0.1f;
    [Field] private int _lastShakeVibrato = 15;
    [Field] private float _lastImpactDuration = 0.12f;
    [Field] private string _attachSound = "";
    [Field] private ParticleSystem? _attachSparks;

    /// <summary>Shown over the body once the car has evolved.</summary>
    [Field] private SceneObject? _evolvedLook;

    private Vector3 _baseScale;
    private Vector3 _basePos;

    public void AnimateNewCarriageAttach()
    {
        Rest();
        // With the default fields, the car takes 0.1 seconds to shrink to 0.7 of its height, widen
        // to 1.2 and drop by 0.3, then 0.18 seconds to spring back. OutBack overshoots the pose a
        // little before it settles.
        Tweens.Sequence()
            .Then(Transform.TweenScaleY(_baseScale.Y * _newScaleY, _newImpactDuration))
            .With(Transform.TweenScaleX(_baseScale.X * _newScaleX, _newImpactDuration))
            .With(Transform.TweenLocalY(_basePos.Y + _newPushBack, _newImpactDuration))
            .Then(Transform.TweenScale(_baseScale, SettleSeconds).Eased(Ease.OutBack))
            .With(Transform.TweenLocalPosition(_basePos, SettleSeconds).Eased(Ease.OutBack));

        _attachSparks?.Play();
        AudioManager.Instance?.PlaySFX(_attachSound);
    }

    public void AnimateLastCarriageHit()
    {
        // Resting first matters: this may cut the car's own attach short, in the middle of its squash.
        Rest();
        // The shake and the return of Y share the last 0.18 seconds, so by default the whole jolt
        // lasts 0.3.
        Tweens.Sequence()
            .Then(Transform.TweenLocalY(_basePos.Y + _lastPushForward, _lastImpactDuration))
            .Then(Transform.ShakePosition(_lastShakeStrength, SettleSeconds, _lastShakeVibrato, ShakeRandomness))
            .With(Transform.TweenLocalY(_basePos.Y, SettleSeconds).Eased(Ease.OutBack));
    }

    public void ShowEvolved() => _evolvedLook?.SetActive(true);

    public void PlayHitEffect() => FlashSprites.Show(_lstFlashes, true);

    public virtual void Reset() => FlashSprites.Show(_lstFlashes, false);

    /// <summary>Prepares a template by collecting its flash sprites.</summary>
    public void GetLstSpriteRenderer() => _lstFlashes = FlashSprites.Collect(this);

    protected override void OnCreate()
    {
        // Has to be read while the transform is undistorted, since every later animation is
        // measured from these two values.
        _baseScale = Transform.LocalScale;
        _basePos = Transform.LocalPosition;
    }

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        // Tweens go first, because a live one would overwrite the restored pose at its next step.
        Transform.KillTweens();
        Transform.LocalScale = _baseScale;
        Transform.LocalPosition = _basePos;
    }
}
