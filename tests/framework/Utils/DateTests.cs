/*
 * Checks the clock readings, the time left in a day, the countdown texts and the number-to-date
 * conversions of DateUtils. Tests that depend on the zone call InZone first, and the clock test
 * also sets the host's clock, since DateUtils is static and takes neither as an argument. xUnit
 * builds a new instance for each case, so the zone found at construction is put back by Dispose
 * before the next one.
 */
using Orvel.Utils;

namespace Cinderline.Framework.Tests;

/// <summary>Runs in a time zone away from UTC, and one with daylight saving, whatever the computer's own zone is.</summary>
public sealed class DateTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly string? _zone = Environment.GetEnvironmentVariable("TZ");

    public void Dispose()
    {
        InZone(_zone);
        _host.Dispose();
    }

    [Theory]
    [InlineData("Asia/Kolkata")]
    [InlineData("America/Los_Angeles")]
    public void NowIsTheSameUtcInstantInEveryZone(string zone)
    {
        InZone(zone);
        _host.Clock.UtcNow = new DateTime(2026, 7, 1, 23, 30, 15, 750, DateTimeKind.Utc);

        // The day number is the sensitive part: in Kolkata it is already 05:00 on 2 July, so a
        // count from local time would give 20,636. The 750 milliseconds show up in the millisecond
        // reading alone.
        Assert.Equal((1_782_948_615L, 1_782_948_615_750L, 20_635), (DateUtils.UtcSecondNow, DateUtils.UtcMilisecondNow(), DateUtils.UtcDayNow()));
        Assert.Equal(new DateTime(2026, 7, 1, 23, 30, 15, DateTimeKind.Utc), DateUtils.UTCNow);
        Assert.Equal(DateTimeKind.Utc, DateUtils.UTCNow.Kind);
    }

    /// <summary>
    /// From 00:30 a plain day has 23.5 hours left, or 84,600 seconds. On 29 March Berlin skips an
    /// hour (81,000) and on 25 October it repeats one (88,200), but only a date of kind Local feels
    /// this.
    /// </summary>
    [Theory]
    [InlineData(3, 28, 84_600)]
    [InlineData(3, 29, 81_000)]
    [InlineData(10, 25, 88_200)]
    public void TheDayEndsAtLocalMidnightEvenWhenTheClocksChange(int month, int day, double seconds)
    {
        InZone("Europe/Berlin");

        Assert.Equal(seconds, DateUtils.GetSecondTillTomorrow(new DateTime(2026, month, day, 0, 30, 0, DateTimeKind.Local)));
        Assert.Equal(84_600, DateUtils.GetSecondTillTomorrow(new DateTime(2026, month, day, 0, 30, 0, DateTimeKind.Utc)));
        Assert.Equal(84_600, DateUtils.GetSecondTillTomorrow(new DateTime(2026, month, day, 0, 30, 0, DateTimeKind.Unspecified)));
    }

    /// <summary>
    /// The rows sit on the limits between forms: exactly 24 hours is still "24:00:00" and a minute
    /// more becomes "01d00h", while exactly one hour is still "60:00". The clock form adds days
    /// into its hours, the minute form drops hours, and a negative span shows as zero.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0, "01d00h", "1d", "24:01:00", "01:00")]
    [InlineData(1, 0, 0, 0, "24:00:00", "24:00:00", "24:00:00", "00:00")]
    [InlineData(2, 5, 0, 0, "02d05h", "2d", "53:00:00", "00:00")]
    [InlineData(0, 0, 59, 59, "59:59", "59:59", "00:59:59", "59:59")]
    [InlineData(0, 1, 0, 0, "60:00", "60:00", "01:00:00", "00:00")]
    [InlineData(0, 1, 30, 0, "01:30:00", "01:30:00", "01:30:00", "30:00")]
    [InlineData(1, 2, 10, 5, "01d02h", "1d", "26:10:05", "10:05")]
    [InlineData(0, 0, 0, -5, "00:00", "00:00", "00:00:00", "00:00")]
    [InlineData(-3, -2, 0, 0, "00:00", "00:00", "00:00:00", "00:00")]
    public void ASpanShowsAsACountdownInEachForm(
        int days, int hours, int minutes, int seconds, string full, string brief, string clock, string minuteClock)
    {
        var span = new TimeSpan(days, hours, minutes, seconds);

        Assert.Equal(
            (full, brief, clock, minuteClock),
            (DateUtils.ParseTimeSpanToString(span), DateUtils.ParseTimeSpanToString2(span),
                DateUtils.ParseTimeSpanToHHMMSS(span), DateUtils.ParseTimeSpanToMMSS(span)));
    }

    [Fact]
    public void ADateOutsideTheCalendarIsRefusedRatherThanWrappedAround()
    {
        // These are the last and first whole seconds that a DateTime can hold; one second past the
        // upper end is refused below.
        Assert.Equal(new DateTime(9999, 12, 31, 23, 59, 59, DateTimeKind.Utc), DateUtils.SecondToUtcDate(253_402_300_799L));
        Assert.Equal(DateTime.MinValue, DateUtils.SecondToUtcDate(-62_135_596_800L));
        Assert.Equal(new DateTime(1969, 12, 31, 23, 59, 59, DateTimeKind.Utc), DateUtils.SecondToUtcDate(-1));

        Assert.All<Func<DateTime>>(
            [
                () => DateUtils.SecondToUtcDate(long.MaxValue),
                () => DateUtils.SecondToUtcDate(253_402_300_800L),
                () => DateUtils.SecondToUtcDate(long.MinValue),
                () => DateUtils.MilisecondToUtcDate(long.MaxValue),
                () => DateUtils.MilisecondToUtcDate(long.MinValue),
                () => DateUtils.DayToUtcDate(int.MaxValue),
                () => DateUtils.DayToUtcDate(int.MinValue),
                () => DateUtils.HourToUtcDate(int.MaxValue),
                () => DateUtils.HourToUtcDate(int.MinValue),
            ],
            convert => Assert.Throws<ArgumentOutOfRangeException>(() => convert()));
    }

    private static void InZone(string? zone)
    {
        Environment.SetEnvironmentVariable("TZ", zone);
        // TimeZoneInfo keeps the local zone once read, so without this the new TZ value would go
        // unnoticed. A null zone removes the variable.
        TimeZoneInfo.ClearCachedData();
    }
}
