namespace TD;

/// <summary>A unit's regeneration.</summary>
public class HealthOT(Unit by, TDEffect? effect)
{
    /// <summary>Handed to the unit with every tick, so that a quiet frame allocates nothing.</summary>
    private readonly HealthRecovery _tick = new(null, 0d, effect);
    private float _timer;

    public Unit By { get; } = by;

    public TDEffect? Effect => _tick.Effect;

    public void UpdateDt(float dt)
    {
        var amount = By.GetHPRecovery();
        if (amount > 0d && Timers.Recurs(ref _timer, dt, By.GetHPRecoveryInterval()))
        {
            _tick.Amount = amount;
            By.Heal(_tick);
        }
    }

    internal void Reset() => _timer = 0f;
}
