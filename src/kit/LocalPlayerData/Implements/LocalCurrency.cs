namespace Tamber.LocalPlayerData;

/// <summary>A purse of one currency. It reads the amount once, so a currency should have only one.</summary>
public class LocalCurrency(string name)
{
    private readonly string _name = name;
    private double _value = LocalPlayerData.Currencies.GetCurrency(name);

    static LocalCurrency() => Statics.ResetWith(() => LogEarn = LogSpend = null);

    public delegate void Ledger(string name, int amount, int balance, string reason);

    /// <summary>Told of each gain that names a reason.</summary>
    public static Ledger? LogEarn { get; set; }

    /// <summary>Told of each payment that names a reason.</summary>
    public static Ledger? LogSpend { get; set; }

    /// <summary>Given the old amount and the new.</summary>
    public Action<double, double>? OnValueChange { get; set; }

    public double Value => _value;

    public bool IsEnough(double value) => value > 0 && value <= _value;

    public void Add(double value, string? reason)
    {
        if (value > 0)
        {
            Set(_value + value);
            Record(LogEarn, value, reason);
        }
    }

    public bool Subtract(double value, string? reason)
    {
        if (!IsEnough(value))
        {
            return false;
        }

        Set(_value - value);
        Record(LogSpend, value, reason);
        return true;
    }

    public void Set(double value)
    {
        var old = _value;
        _value = value;
        LocalPlayerData.Currencies.UpdateCurrency(new CurrencyUpdateData { Name = _name, Value = _value });
        Listeners.Tell(OnValueChange, listener => listener(old, value));
    }

    private void Record(Ledger? ledger, double amount, string? reason)
    {
        if (!string.IsNullOrEmpty(reason))
        {
            var balance = (int)_value;
            Listeners.Tell(ledger, listener => listener(_name, (int)amount, balance, reason));
        }
    }
}
