/// <summary>Flashes the whole train when any part of it is hit.</summary>
public sealed class TrainOnHit : EffectOnHit
{
    [Field] private TrainController _trainController = null!;
    [Field] private List<SpriteRenderer> _lstFlashes = [];
    [Field] private float _duration = 0.25f;
    [Field] private TrainRenderer? _trainRenderer;

    private float _timer;

    public override void PlayEffect(Weapon? weaponBy, Projectile? projectileBy, Explosion? explosionBy)
    {
        _timer = _duration;
        FlashSprites.Show(_lstFlashes, true);
        _trainRenderer?.TakeDamage();
        foreach (var car in _trainController.AllCars)
        {
            if (car.Unit.Renderer is TrainCarRenderer view)
            {
                view.PlayHitEffect();
                view.TakeDamage();
            }
        }
    }

    public override void UpdateDt(float dt)
    {
        if (_timer <= 0f)
        {
            return;
        }

        _timer -= dt;
        if (_timer <= 0f)
        {
            Reset();
        }
    }

    public override void Reset()
    {
        _timer = 0f;
        FlashSprites.Show(_lstFlashes, false);
        foreach (var car in _trainController.AllCars)
        {
            (car.Unit.Renderer as TrainCarRenderer)?.Reset();
        }
    }

    /// <summary>Prepares a template by collecting its flash sprites.</summary>
    public void GetLstSpriteRenderer() => _lstFlashes = FlashSprites.Collect(this);
}
