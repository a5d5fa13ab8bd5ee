namespace Vo;

/// <summary>A view of one currency in the save store. The reasons say why it changes, and are not stored.</summary>
public sealed class VoCurrency(string currencyName)
{
    private readonly string _currencyName = currencyName;

    /// <summary>Raised with the old and the new amount, once the new one is saved.</summary>
    public event Action<double, double>? OnChangeValue;

    /// <summary>A saved amount that is negative or no number counts as nothing; it could never be earned off.</summary>
    public double Value =>
        LocalPlayerData.Currencies.GetCurrency(_currencyName) is var amount and > 0 and <= double.MaxValue ? amount : 0;

    public bool IsEnough(double value) => value <= Value;

    public void Add(double value, string reason)
    {
        if (value > 0)
        {
            ChangeBy(value);
        }
    }

    /// <summary>Takes the whole amount or nothing, and says which.</summary>
    public bool Subtract(double value, string reason)
    {
        if (value <= 0 || !IsEnough(value))
        {
            return false;
        }

        ChangeBy(-value);
        return true;
    }

    private void ChangeBy(double change)
    {
        var old = Value;
        LocalPlayerData.Currencies.UpdateCurrency(new CurrencyUpdateData { Name = _currencyName, Value = old + change });
        OnChangeValue?.Invoke(old, old + change);
    }
}
