namespace Vo;

/// <summary>The saved energy counter, which refills by the clock.</summary>
public sealed class PlayerEnergy() : PlayerBase<EnergyModel>(nameof(ModelKey.Energy))
{
    public event Action<int>? OnEnergyChanged;

    public int Value => _model.Value;

    // A damaged save must not stop the refill with a division by zero.
    private int Pacing => _model.Pacing > 0 ? _model.Pacing : Define.DEFAULT_ENERGY_PACING;

    public bool Subtract(int value)
    {
        if (Value < value)
        {
            return false;
        }

        Set(Value - value);
        return true;
    }

    /// <summary>Adds the whole points earned since the last recovery. The time toward the next one starts afresh.</summary>
    public void Recover()
    {
        var now = DateUtils.UtcSecondNow;
        var points = (now - _model.LastRecoverTime) / Pacing;
        if (Value >= _model.Capping || points <= 0)
        {
            return;
        }

        _model.LastRecoverTime = now;
        Set((int)Math.Min(_model.Capping, Value + points));
    }

    private void Set(int value)
    {
        _model.Value = value;
        OnEnergyChanged?.Invoke(value);
        Save();
    }
}
