namespace Tamber.LocalPlayerData;

/// <summary>The saved amount of each currency.</summary>
public sealed class CurrenciesModel : LocalBaseModel
{
    public Dictionary<string, double> Currencies = [];
}
