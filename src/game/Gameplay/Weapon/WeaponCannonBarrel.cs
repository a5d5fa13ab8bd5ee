namespace Vo;

/// <summary>One mortar of a cannon car: it fires a moment after the order, and squashes as it does.</summary>
public sealed class WeaponCannonBarrel : Component
{
    [Field] private WeaponCannon _weapon = null!;
    [Field] private Transform _transShootPoint = null!;
    [Field] private ParticleSystem? _muzzleBlast;
    [Field] private float _delay = 0.2f;
    [Field] private float _baseScale = 1.25f;
    [Field] private float _shootScale = 1f;
    [Field] private float _recoilDistance = 0.2f;
    [Field] private float _recoilDuration = 0.1f;

    public void Shoot(Unit target) => StartRoutine(ShootAfterDelay(target));

    protected override void OnDisable() => Transform.KillTweens(complete: true);

    private IEnumerator<Wait> ShootAfterDelay(Unit target)
    {
        var life = target.Life;
        var seenAt = target.Transform.Position.XY;
        yield return Wait.TruncatedSeconds(_delay);

        // Its pool may have handed the target out again meanwhile, as a new enemy at the far edge of the room.
        var isReborn = target.Life != life;
        PlayAnim();
        _weapon.RangedShootOne(new ProjectileFlyParam
        {
            StartPos = _transShootPoint.Position.XY,
            TargetPos = isReborn ? seenAt : target.Transform.Position.XY,
            Target = isReborn ? null : target,
        });
    }

    private void PlayAnim()
    {
        Transform.KillTweens(complete: true);
        var rest = Transform.LocalPosition;
        Tweens.Sequence()
            .Then(Transform.TweenLocalPosition(rest + Vector3.UnitZ * _recoilDistance, _recoilDuration))
            .With(Transform.TweenScale(new Vector3(_baseScale, _shootScale, 1f), _recoilDuration))
            .Then(Transform.TweenLocalPosition(rest, _recoilDuration).Eased(Ease.InQuad))
            .With(Transform.TweenScale(new Vector3(_baseScale, _baseScale, 1f), _recoilDuration).Eased(Ease.InQuad));
        _muzzleBlast?.Play();
    }
}
