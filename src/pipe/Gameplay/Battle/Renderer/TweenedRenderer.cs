namespace Zorvan;

/// <summary>A unit's view that moves its whole figure with tweens, while a rig on a child moves the limbs.</summary>
public abstract class TweenedRenderer : UnitRenderer
{
    private const float SwayAngle = 10f;
    private const float SwaySeconds = 0.2f;
    private const float LungeDistance = 0.5f;
    private const float LungeSeconds = 0.1f;
    private const float RecoverSeconds = 0.15f;

    [Field] private Skeleton? _figure;

    /// <summary>Stops the recipe that is playing, and takes back whatever it had moved or turned.</summary>
    protected void StandStill()
    {
        Transform.KillTweens();
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }

    protected void Sway()
    {
        StandStill();
        Transform.TweenLocalAngle(SwayAngle, SwaySeconds).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
    }

    protected void Lunge(float angle)
    {
        Transform.KillTweens();
        Tweens.Sequence()
            .Then(Transform.TweenLocalAngle(angle, LungeSeconds).Eased(Ease.OutQuad))
            .With(Transform.TweenLocalX(LungeDistance, LungeSeconds).Eased(Ease.OutQuad))
            .Then(Transform.TweenLocalAngle(0f, RecoverSeconds).Eased(Ease.InOutQuad))
            .With(Transform.TweenLocalX(0f, RecoverSeconds).Eased(Ease.InOutQuad));
    }

    /// <summary>Plays a clip of the rig, if it has one of that name.</summary>
    protected void MoveLimbs(string clip, bool loop = true)
    {
        if (_figure?.FindClip(clip) is { } found)
        {
            _figure.Play(found, loop);
        }
    }

    protected override void OnDisable() => StandStill();
}
