namespace Tamber.LocalPlayerData;

/// <summary>The amount that a currency is to hold.</summary>
public sealed class CurrencyUpdateData
{
    public string Name = "";
    public double Value;
}
