/*
 * Lights the flash sprites of the locomotive and of each listed car together, and switches them
 * off together, all through Show. The base class gets the duration of 0.25 seconds, while
 * PlayEffect adds the locomotive view's own reaction.
 */
namespace Vo;

/// <summary>Flashes the whole train when any part of it is hit.</summary>
public sealed class TrainOnHit() : TimedEffectOnHit(duration: 0.25f)
{
    [Field] private TrainController _trainController = null!;
    [Field] private List<SpriteRenderer> _lstFlashes = [];
    [Field] private TrainRenderer? _trainRenderer;

    public override void PlayEffect(Weapon? weaponBy, Projectile? projectileBy, Explosion? explosionBy)
    {
        base.PlayEffect(weaponBy, projectileBy, explosionBy);
        _trainRenderer?.TakeDamage();
    }

    public override void Reset()
    {
        _timer = 0f;
        base.Reset();
    }

    /// <summary>Prepares a template by collecting its flash sprites.</summary>
    public void GetLstSpriteRenderer() => _lstFlashes = FlashSprites.Collect(this);

    protected override void Show(bool isOn)
    {
        FlashSprites.Show(_lstFlashes, isOn);
        foreach (var car in _trainController.AllCars)
        {
            // Every car must have a TrainCarRenderer or a class derived from it, since any other
            // view makes this throw.
            var view = (TrainCarRenderer)car.Unit.Renderer!;
            if (isOn)
            {
                view.PlayHitEffect();
                view.TakeDamage();
            }
            else
            {
                view.Reset();
            }
        }
    }
}
