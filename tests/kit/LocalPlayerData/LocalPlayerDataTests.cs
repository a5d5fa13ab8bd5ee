/*
 * Checks how currencies, statistics and account details outlast a restart, and what becomes of
 * documents that are damaged or cannot be read. Restart is the hinge: it sets a new host over the
 * same storage and runs Init again, so values read afterwards come from what was saved.
 * LocalPlayerData is static, so a test has to go through Restart, or the same steps by hand,
 * before using it. The Version of a model serves as a count of the changes made to it.
 */
using Tamber.LocalPlayerData;

namespace Cinderline.Kit.Tests;

public sealed class LocalPlayerDataTests : IDisposable
{
    private static readonly string CurrencyFile = DocumentStore.PathOf("Currency");

    /// <summary>
    /// Replaced at each restart; its storage is handed on to the next host.
    /// </summary>
    private HeadlessHost _host = new();

    private static PlayerCurrencies Currencies => LocalPlayerData.Currencies;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void StartingAmountsAreWrittenWithTheFirstChangeAndNeverReplaceSavedOnes()
    {
        Restart(Amount("Gold", 10), Amount("Gems", 3));
        // Starting amounts live in memory until the first change, which then writes them along
        // with it.
        Assert.False(_host.Storage.Exists(CurrencyFile));

        Currencies.UpdateCurrency(Amount("Gold", 7));
        // An update sets the amount and does not add to it, so Gold is 5 and not 12. The null
        // entry is passed over, and the list counts as one change.
        Currencies.UpdateCurrency([Amount("Gold", 5), null]);
        LocalPlayerData.SetAccountInfo("cloud", LoginType.Apple, null);
        // Gold 10 must not replace the saved 5. Gems are not offered this time, so their 3 can
        // only come from the saved document.
        Restart(Amount("Gold", 10));

        Assert.Equal([5d, 3d, 0d], Currencies.GetCurrencies(["Gold", "Gems", "Coal"]).Values);
        Assert.Equal(2, Currencies.GetLocalModel().Version);
        Assert.Equal(("cloud", LoginType.Apple), (LocalPlayerData.GetCloudId(), LocalPlayerData.GetLoginType()));
    }

    [Fact]
    public void NothingIsCountedOrWrittenWhilePaused()
    {
        Restart();
        LocalPlayerData.Pause = true;
        Currencies.UpdateCurrency(Amount("Gold", 5));

        // The new amount is held in memory, but the version stays at 0 and no document appears.
        Assert.Equal((5d, 0), (Currencies.GetCurrency("Gold"), Currencies.GetLocalModel().Version));
        Assert.False(_host.Storage.Exists(CurrencyFile));
    }

    /// <summary>
    /// Broken text is reported and gives way to the last good document, or to nothing if there is
    /// none. Null currencies are still valid JSON: that document is accepted without an error as an
    /// empty one, so gold is 0 although a good one with 5 existed.
    /// </summary>
    [Theory]
    [InlineData(false, "{ broken", 0, true)]
    [InlineData(true, "{ broken", 5, true)]
    [InlineData(true, """{ "Currencies": null, "Version": 4 }""", 0, false)]
    public void ADamagedDocumentGivesWayToTheLastGoodOne(bool hasGoodOne, string damaged, double gold, bool isReported)
    {
        Restart();
        if (hasGoodOne)
        {
            Currencies.UpdateCurrency(Amount("Gold", 5));
        }

        _host.Storage.Write(CurrencyFile, damaged);
        Restart();

        Assert.Equal(gold, Currencies.GetCurrency("Gold"));
        Assert.Equal(isReported ? ["Load Data Error Currency"] : [], _host.Errors);
    }

    [Fact]
    public void StatisticsAreStampedAndSavedOnceForAList()
    {
        Restart();
        // With hasTime each name also gets a time entry, such as RunsTime, and the whole list
        // still makes one version.
        LocalPlayerData.Statistics.UpdateStatistic([new() { Name = "Wins", Value = 2 }, new() { Name = "Runs", Value = 3 }], hasTime: true);
        Restart();

        Assert.Equal(2, new LocalStatistic("Wins").Value);
        Assert.Equal(Orvel.Utils.DateUtils.UtcSecondNow, LocalPlayerData.Statistics.GetStatistic("RunsTime"), tolerance: 1d);
        Assert.Equal(1, LocalPlayerData.Statistics.GetLocalModel().Version);

        var wins = new LocalStatistic("Wins");
        var heard = new List<(int, int)>();
        wins.OnValueChange = (old, now) => heard.Add((old, now));
        wins.Set(5);
        // Set stores no time, so StreakTime reads 0 below.
        new LocalStatistic("Streak").Set(4);
        LocalPlayerData.Statistics.UpdateStatistic([], hasTime: true);
        LocalPlayerData.Statistics.UpdateStatistic(null);
        Restart();

        Assert.Equal([(2, 5)], heard);
        Assert.Equal([5, 4, 0, 0], LocalPlayerData.Statistics.GetStatistics(["Wins", "Streak", "StreakTime", "Losses"]).Values);
        Assert.Empty(LocalPlayerData.Statistics.GetStatistics(null));
        // One from the first list and one for each Set; the empty list and the null add none.
        Assert.Equal(3, LocalPlayerData.Statistics.GetLocalModel().Version);
    }

    [Fact]
    public void StartingAmountsGivenLaterAddOnlyWhatIsMissingAndAnEmptyChangeWritesNothing()
    {
        // Done by hand because Restart() without arguments passes an empty array, and here Init
        // has to get null.
        _host = new HeadlessHost(storage: _host.Storage);
        var init = LocalPlayerData.Init(null);
        Assert.True(_host.RunUntil(() => init.IsCompletedSuccessfully));
        Currencies.UpdateCurrency(Amount("Gold", 7));

        Currencies.UpdateCurrency([]);
        Currencies.InitCurrency(null);
        // Gold keeps its 7 and only Gems are added. Unlike starting amounts given to Init, this is
        // saved at once and makes the second version.
        Currencies.InitCurrency([Amount("Gold", 10), Amount("Gems", 3)]);
        Restart();

        Assert.Equal([7d, 3d], Currencies.GetCurrencies(["Gold", "Gems"]).Values);
        Assert.Empty(Currencies.GetCurrencies(null));
        Assert.Equal(2, Currencies.GetLocalModel().Version);
        Assert.Null(Finish(LocalPlayerData.GetPlayerData<CurrenciesModel>("")));
    }

    [Fact]
    public void CurrenciesThatCannotBeReadAreNeitherLostNorWrittenOver()
    {
        Restart();
        Currencies.UpdateCurrency(Amount("Gold", 40));
        // Wraps the storage that already holds the 40, so the document is there but its reads
        // fail.
        var disk = new UnsteadyStorage(_host.Storage);
        disk.FailReads(CurrencyFile);
        _host = new HeadlessHost(storage: disk);
        // Passes the failing storage on to yet another host, whose Init then meets the read error.
        Restart();
        Assert.Equal(["Load Data Error Currency"], _host.Errors);

        // Two changes, since neither the first write nor a later one may replace the 40 that could
        // not be read.
        Currencies.UpdateCurrency(Amount("Gold", 1));
        Currencies.UpdateCurrency(Amount("Gold", 2));
        disk.Heal();
        Restart();

        Assert.Equal(40, Currencies.GetCurrency("Gold"));
    }

    [Fact]
    public void APurseRefusesWhatItCannotPayAndLogsOnlyChangesWithAReason()
    {
        Restart(Amount("Gold", 10));
        var ledger = new List<string>();
        LocalCurrency.LogEarn = LocalCurrency.LogSpend = (_, amount, balance, reason) => ledger.Add($"{reason} {amount} {balance}");
        var gold = new LocalCurrency("Gold");
        gold.OnValueChange = (old, now) => ledger.Add($"{old} > {now}");

        // Amounts keep their fractions, 10 to 12.9, while the log gets whole numbers with the rest
        // cut off: 2 and 12.
        gold.Add(2.9, "loot");
        gold.Add(-1, "theft");
        gold.Add(0, "nothing");
        // An empty reason still changes the balance, to 13.9, but leaves no log entry; the
        // negative and zero amounts above do nothing.
        gold.Add(1, "");
        // 14 is more than the 13.9 held. A negative price is refused too, and IsEnough(0) is false
        // even with money in the purse.
        Assert.False(gold.Subtract(14, "shop"));
        Assert.False(gold.Subtract(-1, "shop"));
        Assert.False(gold.IsEnough(0));
        Assert.True(gold.Subtract(4, "shop"));
        Assert.True(gold.Subtract(gold.Value, "shop"));

        Assert.Equal(["10 > 12.9", "loot 2 12", "12.9 > 13.9", "13.9 > 9.9", "shop 4 9", "9.9 > 0", "shop 9 0"], ledger);
        Assert.Equal(0, Currencies.GetCurrency("Gold"));
    }

    [Fact]
    public void APurseAndAStatisticAreSavedEvenWhenTheirListenerFails()
    {
        Restart(Amount("Gold", 10));
        var gold = new LocalCurrency("Gold") { OnValueChange = (_, _) => throw new InvalidOperationException("broken listener") };
        var ledger = new List<string>();
        LocalCurrency.LogEarn = (_, amount, balance, reason) => ledger.Add($"{reason} {amount} {balance}");
        var wins = new LocalStatistic("Wins") { OnValueChange = (_, _) => throw new InvalidOperationException("broken listener") };

        gold.Add(5, "loot");
        wins.Set(3);
        // The log entry comes although the listener threw, so the failure stops neither the
        // logging nor the saving.
        Assert.Equal(["loot 5 15"], ledger);
        Assert.Equal(2, _host.Errors.Count(error => error.Contains("broken listener", StringComparison.Ordinal)));
        _host.Log.Clear();
        Restart();

        Assert.Equal((15d, 3), (Currencies.GetCurrency("Gold"), LocalPlayerData.Statistics.GetStatistic("Wins")));
    }

    /// <summary>
    /// Drives the host until the task ends, so reading Result does not block; a failed task throws
    /// there.
    /// </summary>
    private T Finish<T>(Task<T> task)
    {
        Assert.True(_host.RunUntil(() => task.IsCompleted));
        return task.Result;
    }

    private static CurrencyUpdateData Amount(string name, double value) => new() { Name = name, Value = value };

    /// <summary>
    /// Without arguments the array is empty, not null, so Init gets no starting amounts and the
    /// saved ones show through.
    /// </summary>
    private void Restart(params CurrencyUpdateData[] startingAmounts)
    {
        _host = new HeadlessHost(storage: _host.Storage);
        var init = LocalPlayerData.Init(startingAmounts);
        Assert.True(_host.RunUntil(() => init.IsCompletedSuccessfully));
    }
}
