/*
 * Shoot starts the recoil and the flash, then has the owning gun fire along the line from _barrel
 * to _shootPoint. OnStart records the rest position on which each recoil is based.
 */
namespace Vo;

/// <summary>One barrel of a gatling gun, with its kick and its muzzle flash.</summary>
public sealed class WeaponGatlingGunBarrel : Component
{
    private const float FlashSeconds = 0.05f;

    [Field] private WeaponGatlingGun _weapon = null!;
    [Field] private Transform _shootPoint = null!;
    [Field] private Transform _barrel = null!;
    [Field] private SceneObject _muzzleFlash = null!;
    [Field] private float _recoilDistance = 0.05f;
    [Field] private float _recoilDuration = 0.05f;

    private Vector3 _initialBarrelPos;
    private Sequence? _recoilSequence;
    private Action? _hideFlash;

    public void Shoot()
    {
        PlayAnim();
        _weapon.ShootAlong(_barrel, _shootPoint);
    }

    public void HideFlash() => _muzzleFlash.SetActive(false);

    protected override void OnStart()
    {
        _initialBarrelPos = _barrel.LocalPosition;
        HideFlash();
    }

    private void PlayAnim()
    {
        // A new shot may interrupt a recoil. Both tweens aim at heights taken from the recorded
        // rest position, so rapid fire cannot make the barrel drift.
        _recoilSequence?.Kill();
        _recoilSequence = Tweens.Sequence()
            .Then(_barrel.TweenLocalY(_initialBarrelPos.Y - _recoilDistance, _recoilDuration))
            .Then(_barrel.TweenLocalY(_initialBarrelPos.Y, _recoilDuration).Eased(Ease.InQuad));

        _muzzleFlash.SetActive(true);
        // The delegate is created once and reused, which spares an allocation per shot.
        Tweens.After(FlashSeconds, _hideFlash ??= HideFlash).Unscaled().LinkedTo(this);
    }
}
