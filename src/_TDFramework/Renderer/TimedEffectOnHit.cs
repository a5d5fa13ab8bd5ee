/*
 * PlayEffect fills the timer and shows the effect; the owner's UpdateDt calls run it down and then
 * hide it through Reset. A further hit refills the timer rather than adding to it, so two quick
 * hits don't double the time.
 */
namespace TD;

/// <summary>Hit feedback that is on for a set time after the last hit.</summary>
public abstract class TimedEffectOnHit(float duration) : EffectOnHit
{
    [Field] protected float _duration = duration;
    protected float _timer;

    public float Duration
    {
        get => _duration;
        set => _duration = value;
    }

    public override void PlayEffect(Weapon? weaponBy, Projectile? projectileBy, Explosion? explosionBy)
    {
        _timer = _duration;
        Show(true);
    }

    public override void UpdateDt(float dt)
    {
        if (Timers.RunsOut(ref _timer, dt))
        {
            Reset();
        }
    }

    public override void Reset() => Show(false);

    protected abstract void Show(bool isOn);
}
