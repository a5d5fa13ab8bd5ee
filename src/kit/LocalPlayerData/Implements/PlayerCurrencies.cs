namespace Tamber.LocalPlayerData;

/// <summary>The section that holds an amount for each currency name.</summary>
public sealed class PlayerCurrencies() : PlayerBase<CurrenciesModel>("Currency")
{
    /// <summary>Loads, then adds those of the given currencies that are missing, in memory only.</summary>
    public async Task Load(IReadOnlyList<CurrencyUpdateData>? lstInitCurrencies)
    {
        await Load();
        AddMissing(lstInitCurrencies ?? []);
    }

    /// <summary>Adds those of the given currencies that are missing, and saves.</summary>
    public void InitCurrency(IReadOnlyList<CurrencyUpdateData>? lstInitCurrencies)
    {
        if (lstInitCurrencies is not null)
        {
            AddMissing(lstInitCurrencies);
            Save();
        }
    }

    public double GetCurrency(string name) => _model.Currencies.GetValueOrDefault(name);

    public Dictionary<string, double> GetCurrencies(IReadOnlyList<string>? lstNames) =>
        (lstNames ?? []).Distinct().ToDictionary(name => name, GetCurrency);

    /// <summary>Sets the amount; it does not add to it.</summary>
    public void UpdateCurrency(CurrencyUpdateData? data)
    {
        if (data is not null)
        {
            UpdateCurrency([data]);
        }
    }

    /// <summary>Sets each amount, then saves once.</summary>
    public void UpdateCurrency(IReadOnlyList<CurrencyUpdateData?>? lst)
    {
        if (lst is not { Count: > 0 })
        {
            return;
        }

        foreach (var data in lst.OfType<CurrencyUpdateData>())
        {
            _model.Currencies[data.Name] = data.Value;
        }

        Save();
    }

    private void AddMissing(IReadOnlyList<CurrencyUpdateData> currencies)
    {
        foreach (var currency in currencies)
        {
            _model.Currencies.TryAdd(currency.Name, currency.Value);
        }
    }
}
