/*
 * Adds up the time since it began and deals freshly rolled damage to its target when its timer
 * recurs, waiting the start time first and the interval from then on.
 */
namespace TD;

/// <summary>Damage over time at work on a unit.</summary>
public class DOT(Weapon weaponBy, Unit target, DOTData data) : Status(weaponBy, target)
{
    private float _intervalTimer;
    private bool _hasStarted;

    public DOTData Data { get; } = data;

    public void UpdateDt(float dt)
    {
        Elapsed += dt;
        // Expiry is tested before the timer, so a tick due in the very step that ends the duration
        // is not dealt.
        if (IsExpired())
        {
            return;
        }

        if (Timers.Recurs(ref _intervalTimer, dt, _hasStarted ? Data.Interval : Data.StartTime))
        {
            _hasStarted = true;
            DealDamage();
        }
    }

    public override bool IsExpired() => !Data.Permanent && Timers.IsOver(Elapsed, Data.Duration);

    private void DealDamage()
    {
        var damage = Damage.Roll(WeaponBy, Data.Element, Data.DamageAddPercent, Data.DamageAddValue, Data.IsCanCrit);
        damage.Effect = Data.Effect;
        Target.TakeDamage(damage, WeaponBy, null, null);
    }
}
