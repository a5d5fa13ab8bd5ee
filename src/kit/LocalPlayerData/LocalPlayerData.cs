namespace Tamber.LocalPlayerData;

/// <summary>The way to the player's saved documents, and the holder of the currencies, the statistics and the account.</summary>
public static class LocalPlayerData
{
    private const string _accountKey = "Account";

    private static CloudAccountModel _account = null!;

    static LocalPlayerData() => Statics.ResetWith(() =>
    {
        Currencies = null!;
        Statistics = null!;
        _account = null!;
        Pause = false;
    });

    /// <summary>Absent until <see cref="Init"/>.</summary>
    public static PlayerCurrencies Currencies { get; private set; } = null!;

    /// <summary>Absent until <see cref="Init"/>.</summary>
    public static PlayerStatistics Statistics { get; private set; } = null!;

    /// <summary>While set, changes stay in memory.</summary>
    public static bool Pause { get; set; }

    /// <summary>Loads the sections and saves nothing. The given amounts are for currencies that the player has never had.</summary>
    public static async Task Init(IReadOnlyList<CurrencyUpdateData>? lstInitCurrencies)
    {
        Reset();
        await Task.WhenAll(Currencies.Load(lstInitCurrencies), Statistics.Load());
        _account = (await GetPlayerData<CloudAccountModel>(_accountKey))!;
    }

    /// <summary>Replaces the currencies and the statistics with sections that are not loaded.</summary>
    public static void Reset()
    {
        Currencies = new PlayerCurrencies();
        Statistics = new PlayerStatistics();
    }

    /// <summary>The last good document of the key, or else a new model. Null only for an empty key.</summary>
    public static async Task<T?> GetPlayerData<T>(string? key) where T : LocalBaseModel, new()
    {
        if (string.IsNullOrEmpty(key))
        {
            return null;
        }

        if (!await DocumentStore.ExistsAsync(key))
        {
            return new T();
        }

        try
        {
            return await DocumentStore.LoadAsync<T>(key, Report) ?? new T();
        }
        catch (Exception fault)
        {
            Report(fault);
            return new T();
        }

        void Report(Exception _) => Log.Error($"Load Data Error {key}");
    }

    /// <summary>Saves without waiting. A failure is logged, and the next save writes the whole model again.</summary>
    public static void UpdatePlayerData<T>(string key, T data, LocalBaseModel? cloudModel) where T : LocalBaseModel
    {
        if (Pause)
        {
            return;
        }

        data.Version++;
        DocumentStore.SaveAsync(key, data).Forget();
    }

    public static string? GetCloudId() => _account.CloudId;

    public static string? GetCustomId() => _account.CustomId;

    public static LoginType GetLoginType() => _account.LoginType;

    public static void SetAccountInfo(string? cloudId, LoginType loginType, string? customId)
    {
        _account.CloudId = cloudId;
        _account.CustomId = customId;
        _account.LoginType = loginType;
        UpdatePlayerData(_accountKey, _account, null);
    }
}
