/*
 * Checks the WyUtils, DateUtils and BadWordExtension helpers that turn text, numbers, colours,
 * durations and random draws into game values. Most tests compare results with literal
 * expectations, so the edge cases listed in the data rows are the contract that callers rely on.
 * Random helpers are judged by many draws: which values turn up, and for shuffles how often. Tests
 * of logging, dates and waiting go through the headless host, which supplies the log, the clock
 * and the frames that let timed tasks finish.
 */
using Orvel.Utils;

namespace Orvel.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void CellsAreSplitWithoutTrimmingAndMalformedPiecesAreSkipped()
    {
        // Empty cells are dropped, but a cell holding one space is kept as it is.
        Assert.Equal([" ", "a", "b"], WyUtils.ParseStringToList(" ;a;;b;"));
        Assert.Equal([1, 2], WyUtils.ParseStringToListInt("1_x_ 2_"));
        // A repeated key takes the later value, so 1_3 replaces 1_2. Pairs without a second part
        // or with an unreadable number are left out.
        Assert.Equal(new Dictionary<int, int> { [1] = 3 }, WyUtils.ParseStringToDicInt("1_2;1_3;bad;4_x"));
        // The key is the position in the text, so the empty middle piece keeps key 1 and b stays
        // at 2. Dropping it would shift every later turn.
        Assert.Equal(new Dictionary<int, string> { [0] = "a", [1] = "", [2] = "b" }, WyUtils.ParseRewardPerTurn("a||b"));
        Assert.Equal(new Dictionary<int, float> { [2] = 1.5f, [-3] = 4f }, WyUtils.ParseStringToDicInt_Float("2_1.5;x_1;-3_4;5_"));
        Assert.Equal([-4, 5], WyUtils.ParseStringToListInt(" -4 ;+5;6.5", ';'));
        Assert.All([null, ""], empty =>
        {
            Assert.Empty(WyUtils.ParseStringToList(empty));
            Assert.Empty(WyUtils.ParseStringToListInt(empty));
            Assert.Empty(WyUtils.ParseStringToDicInt(empty));
            Assert.Empty(WyUtils.ParseRewardPerTurn(empty));
        });
    }

    [Fact]
    public void AShuffleReachesEveryOrderAndTheSortPutsTheHighestFirst()
    {
        var orders = new HashSet<string>();
        List<int> list = [];
        for (var i = 0; i < 100; i++)
        {
            WyUtils.ShuffleList(list = [1, 2, 3]);
            orders.Add(string.Concat(list));
            var asked = 0;
            // The counter's condition is true on each call and serves just to count. Three items
            // take 3 * 2 / 2 = 3 comparisons whatever their order, and a true answer puts a before
            // b.
            WyUtils.BubbleSort(list, (a, b) => ++asked > 0 && a > b);
            Assert.Equal([3, 2, 1], list);
            Assert.Equal(3, asked);
        }

        // The chance that a fair shuffle misses one of the six orders in 100 draws is below one in
        // ten million.
        Assert.Equal(6, orders.Count);
    }

    /// <summary>Each order of three has a sixth of the draws; a shuffle that never left an item in place would give two orders.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryOrderComesOutOfAShuffleAsOftenAsAnyOther(bool enginesGenerator)
    {
        // Each order is expected 10,000 times with a standard deviation of about 91, so the margin
        // of 400 is over four deviations. Swapping each card with a random one of all three would
        // give about 8,900 or 11,100 and fail.
        const int Draws = 60_000;
        var counts = new Dictionary<string, int>();
        for (var i = 0; i < Draws; i++)
        {
            var cards = new[] { 'a', 'b', 'c' };
            if (enginesGenerator)
            {
                cards.Shuffle();
            }
            else
            {
                var list = cards.ToList();
                WyUtils.ShuffleList(list);
                cards = [.. list];
            }

            var order = new string(cards);
            counts[order] = counts.GetValueOrDefault(order) + 1;
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], counts.Keys.Order());
        Assert.All(counts.Values, count => Assert.InRange(count, Draws / 6 - 400, Draws / 6 + 400));
    }

    [Fact]
    public void AShuffleOfNoneOrOneItemChangesNothing()
    {
        List<int> none = [];
        int[] one = [7];
        none.Shuffle();
        one.Shuffle();
        WyUtils.ShuffleList(none);

        Assert.Empty(none);
        Assert.Equal([7], one);
    }

    [Fact]
    public void RandomWholeNumbersKeepToTheirBounds()
    {
        // Equal bounds return that bound. Reversed bounds return the first number here, whereas
        // RandomInt throws for them below.
        Assert.Equal((0, 5, 7), (WyUtils.RandomInt(0), WyUtils.RandomInt(5, 5), WyUtils.GetRandomFormDistance(7, 3)));
        Assert.Equal([1], Enumerable.Range(0, 50).Select(_ => WyUtils.RandomInt(1, 2)).Distinct());
        // The upper bound is excluded, in text as in numbers: 3-7 yields 3 to 6, and 4;5 can give
        // just 4.
        Assert.Equal([3, 4, 5, 6], Enumerable.Range(0, 400).Select(_ => WyUtils.GetRandomFormDistance("3-7")).Distinct().Order());
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 300).Select(_ => WyUtils.RandomInt(3)).Distinct().Order());
        Assert.Equal(4, WyUtils.GetRandomFormDistance("4;5", [";"]));
        Assert.Throws<ArgumentOutOfRangeException>(() => WyUtils.RandomInt(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => WyUtils.RandomInt(5, 4));
    }

    [Fact]
    public void ARandomPositionLiesWithinTheRadius()
    {
        var center = new Vector3(40f, -7f, 2f);
        var distances = Enumerable.Range(0, 200).Select(_ => Vector3.Distance(center, WyUtils.RandomPositionAroundPos(center, 3f)));

        // The lower limit shows that draws spread out towards the edge, and the extra 0.001 leaves
        // room for rounding.
        Assert.InRange(distances.Max(), 2.5f, 3.001f);
    }

    [Fact]
    public void BadTextIsLoggedAndGivesTheFallback()
    {
        Assert.Equal(Color.Red, WyUtils.HexToColor("FF0000"));
        Assert.Equal(Color.White, WyUtils.HexToColor("#F00"));
        Assert.Equal(0, WyUtils.GetRandomFormDistance("7"));
        Assert.Null(WyUtils.LoadTemplate("nowhere"));

        // Errors must appear in the order of the calls above. The first entry is passed over, and
        // Assert.Collection also fails if there are more or fewer than three others.
        Assert.Collection(
            _host.Errors.Skip(1),
            line => Assert.Equal("#F00", line),
            line => Assert.StartsWith("GetRandomFormDistance Error:", line),
            line => Assert.Equal("Cannot load prefab nowhere", line));
    }

    [Fact]
    public void ColoursGoToTextAndNumbersAndBack()
    {
        // Alpha is left out of both forms. Half intensity, 127.5, becomes 0x80 and the negative
        // channel is held at 0, which gives 0xFF8000.
        Assert.Equal(("#0102FF", 0xFF0000, 0xFF0000, 0xFF8000), (WyUtils.ColorToHex(new ByteColor(1, 2, 255, 9)),
            WyUtils.HexToInt("#FF0000"), WyUtils.HexToInt("FF0000"), WyUtils.ColorToInt(new Color(1f, 0.5f, -3f, 0.2f))));
        // Characters after the sixth digit are ignored, and the second argument is alpha on a
        // scale of 0 to 255.
        Assert.Equal((new Color(0f, 1f, 0f, 128 / 255f), new Color(0f, 0f, 1f)), (WyUtils.HexToColor("00FF00xyz", 128), WyUtils.IntToColor(0xFF)));
        Assert.Throws<FormatException>(() => WyUtils.HexToInt("#GG0000"));

        Assert.Equal("#0000FF", Assert.Single(_host.Errors));
        _host.Log.Clear();
    }

    /// <summary>
    /// The three forms switch units at different points. The countdown keeps minutes at exactly one
    /// hour (60:00) and hours at exactly one day, and turns to days just beyond it (01d00h). The
    /// units form leaves out parts that are zero and ends each part with a space. Negative
    /// durations show as zero, down to int.MinValue, which has no positive counterpart.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", "59s ", "00:59")]
    [InlineData(3600, "01:00:00", "1h ", "60:00")]
    [InlineData(5400, "01:30:00", "1h 30m ", "01:30:00")]
    [InlineData(86400, "24:00:00", "24h ", "24:00:00")]
    [InlineData(86460, "24:01:00", "24h 1m ", "01d00h")]
    [InlineData(0, "00:00", "", "00:00")]
    [InlineData(-5, "00:00", "", "00:00")]
    [InlineData(-3725, "00:00", "", "00:00")]
    [InlineData(int.MinValue, "00:00", "", "00:00")]
    public void DurationsShowInEachForm(int seconds, string clock, string units, string countdown) => Assert.Equal(
        (clock, units, countdown),
        (WyUtils.SecondsToHMS(seconds), WyUtils.SecondsToHMS(seconds, 1), DateUtils.ParseTimeSpanToString(TimeSpan.FromSeconds(seconds))));

    /// <summary>
    /// Zero days and hours are left out but zero minutes are shown, so 1440 gives 1d 0m. A custom
    /// format receives days, hours and minutes, in that order.
    /// </summary>
    [Theory]
    [InlineData(90, "1h 30m ", "0:1:30")]
    [InlineData(1440, "1d 0m ", "1:0:0")]
    [InlineData(-90, "0m ", "0:0:0")]
    public void MinutesShowAsDaysHoursAndMinutes(int minutes, string units, string formatted) => Assert.Equal(
        (units, formatted), (WyUtils.MinutesToDHM(minutes), WyUtils.MinutesToDHM(minutes, "{0}:{1}:{2}")));

    /// <summary>
    /// The dots count towards the length: cutting abcdef at 3 would give abc..., again six
    /// characters, so the text stays whole. Negative lengths act like zero, and abc is no longer
    /// than the dots themselves.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 2, "ab...")]
    [InlineData("abcdef", 3, "abcdef")]
    [InlineData("abcdef", 0, "...")]
    [InlineData("abcdef", -1, "...")]
    [InlineData("abcdef", int.MinValue, "...")]
    [InlineData("abc", -1, "abc")]
    [InlineData(null, 2, "")]
    public void ATextIsCutOnlyWhereThatShortensIt(string? text, int length, string shown) =>
        Assert.Equal(shown, WyUtils.CropString(text, length));

    /// <summary>In March 2026, whose 2nd is a Monday and whose 8th a Sunday: a Sunday looks ahead to the week that follows.</summary>
    [Theory]
    [InlineData(2, 2, 8)]
    [InlineData(5, 2, 8)]
    [InlineData(7, 2, 8)]
    [InlineData(8, 9, 15)]
    public void TheWeekRunsFromMondayToSunday(int dayOfMarch, int monday, int sunday)
    {
        // The date is built as local noon and then converted, so the local day is the intended one
        // in whatever time zone the test runs.
        _host.Clock.UtcNow = new DateTime(2026, 3, dayOfMarch, 12, 0, 0, DateTimeKind.Local).ToUniversalTime();

        Assert.Equal((new DateTime(2026, 3, monday), new DateTime(2026, 3, sunday)), (DateUtils.StartOfWeek(), DateUtils.EndOfWeek()));
    }

    [Fact]
    public void BadWordsAreFoundThroughPunctuationAndTakenLiterally()
    {
        Assert.False("bad".IsContainBadwords());
        // Two of the words hold characters that are special in a regular expression. If x.z were
        // used as a pattern, xyz would be replaced too.
        BadWordExtension.Init(["bad", "c++(", "x.z"]);

        Assert.Equal("*beep* x *beep* xyz", "B.a-d x c++( xyz".FilterBadwords());
        Assert.Equal(
            (false, false, true, true),
            ("a!".IsContainsSpecialCharacter(), "~".IsContainsSpecialCharacter(), "a b".IsContainsSpecialCharacter(),
                "".IsContainsSpecialCharacter()));
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("  ")]
    public void ABlankWordInTheListMatchesNothing(string? blank)
    {
        // Blank entries stand before and after a real word, so skipping them must not end the
        // list. The double space in the first sentence would match the entry of two spaces.
        BadWordExtension.Init([blank!, "bad", blank!]);

        Assert.Equal((false, true), ("a good  day".IsContainBadwords(), "a bad day".IsContainBadwords()));
        Assert.Equal("a *beep* day", "a bad day".FilterBadwords());
    }

    [Fact]
    public void NumbersAndDatesReadAndShowAlikeWhateverTheComputersCulture()
    {
        var before = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German formatting uses a decimal comma, so 1.5 and 2.25 come out right only if
            // InitSystemCulture replaces it.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            WyUtils.InitSystemCulture();

            var date = new DateTime(2026, 3, 4, 5, 6, 7);
            // The D format, ordinarily a long date, is expected to give date and time here.
            Assert.Equal(("1.5", 2.25f, "03/04/2026", "03/04/2026 05:06:07"), (1.5.ToString(), float.Parse("2.25"), date.ToString("d"), date.ToString("D")));
            Assert.Equal(new Dictionary<int, float> { [1] = 0.5f }, WyUtils.ParseStringToDicInt_Float("1_0.5"));
        }
        finally
        {
            // Restored even when an assertion fails, so that later code does not inherit the
            // changed culture.
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void AnEmptyWordListKeepsTheWordsBefore()
    {
        BadWordExtension.Init(["bad"]);
        // Neither an empty list nor null clears the words, so bad is still filtered below.
        BadWordExtension.Init([]);
        BadWordExtension.Init(null);

        Assert.True(BadWordExtension.initialized);
        Assert.Equal(("*beep*", null), ("bad".FilterBadwords(), ((string)null!).FilterBadwords()));
    }

    [Fact]
    public async Task WaitingForAllFailsWithTheFirstFailure()
    {
        var failing = Task.FromException(new InvalidOperationException("no table"));
        var all = WyUtils.WhenAllEx([Wait.Seconds(0.2f).AsTask(), failing], _ => { });

        // The host's frames have to run for the timed task to end, so the test drives them first
        // and awaits after that.
        Assert.True(_host.RunUntil(() => all.IsCompleted));
        // The original exception must surface: ThrowsAsync accepts the exact type, so an
        // AggregateException around it would fail.
        Assert.Equal("no table", (await Assert.ThrowsAsync<InvalidOperationException>(() => all)).Message);
    }

    [Fact]
    public async Task WaitingForAllReportsProgressUntilTheLastHasFinished()
    {
        var reports = 0;
        var all = WyUtils.WhenAllEx([Wait.Seconds(0.05f).AsTask(), Wait.Seconds(0.35f).AsTask()], _ => reports++);

        Assert.True(_host.RunUntil(() => all.IsCompleted));
        await all;
        // Three reports for two tasks show that progress is not simply reported once per finished
        // task.
        Assert.Equal(3, reports);
    }
}
