using System.Globalization;

namespace Orvel.Utils;

/// <summary>Timestamps, which are UTC seconds since 1970, and the texts that show dates and durations.</summary>
public static class DateUtils
{
    public const int TotalSecondsPerDay = 86400;
    public const string DaySymbol = "d";
    public const string HourSymbol = "h";

    public static long UtcSecondNow => DateToUtcSecond(Clock.UtcNow);

    /// <summary>Now, cut to whole seconds.</summary>
    public static DateTime UTCNow => SecondToUtcDate(UtcSecondNow);

    private static IClock Clock => Application.Host.Clock;

    private static DateTime Today => Clock.UtcNow.ToLocalTime().Date;

    public static long UtcMilisecondNow() => (Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static int UtcDayNow() => SecondsToUtcDay(UtcSecondNow);

    /// <summary>Milliseconds since the computer started.</summary>
    public static long ElapsedTime() => (long)Clock.Uptime.TotalMilliseconds;

    /// <summary>Whole days since the computer started.</summary>
    public static int DayUtcNowFromMiliseconds() => SecondsToUtcDay(DateToUtcSecond(MilisecondToUtcDate(ElapsedTime())));

    /// <exception cref="ArgumentOutOfRangeException">The date would lie outside the years 1 to 9999.</exception>
    public static DateTime MilisecondToUtcDate(long milliSec) => AfterEpoch(milliSec, TimeSpan.TicksPerMillisecond);

    /// <inheritdoc cref="MilisecondToUtcDate"/>
    public static DateTime SecondToUtcDate(long second) => AfterEpoch(second, TimeSpan.TicksPerSecond);

    /// <inheritdoc cref="MilisecondToUtcDate"/>
    public static DateTime DayToUtcDate(int day) => AfterEpoch(day, TimeSpan.TicksPerDay);

    /// <inheritdoc cref="MilisecondToUtcDate"/>
    public static DateTime HourToUtcDate(int hours) => AfterEpoch(hours, TimeSpan.TicksPerHour);

    /// <summary>Takes the date as UTC, whatever its kind.</summary>
    public static long DateToUtcSecond(DateTime dateTime) => (dateTime.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    public static int SecondsToUtcDay(long seconds) => (int)(seconds / TotalSecondsPerDay);

    public static int ParseSecondToMinute(int seconds) => seconds / 60;

    public static int ParseSecondToHour(int seconds) => seconds / 3600;

    /// <summary>Gives <see cref="DateTime.MinValue"/> for a text that does not fit the format.</summary>
    public static DateTime ParseStringToDate(string str, string format) =>
        DateTime.TryParseExact(str, format, CultureInfo.CurrentCulture, DateTimeStyles.None, out var date)
            ? date
            : DateTime.MinValue;

    public static long StartOfDay(DateTime date) => DateToUtcSecond(date.Date);

    public static long EndOfDay(DateTime date) => StartOfDay(date) + TotalSecondsPerDay - 1;

    /// <summary>Counts the seconds that will pass: a local day on which the clocks change is an hour shorter or longer.</summary>
    public static double GetSecondTillTomorrow(DateTime now) => now.Kind == DateTimeKind.Local
        ? (now.Date.AddDays(1).ToUniversalTime() - now.ToUniversalTime()).TotalSeconds
        : (now.Date.AddDays(1) - now).TotalSeconds;

    /// <summary>The Monday of a week counted from Sunday: on a Sunday, that is the next day.</summary>
    public static DateTime StartOfWeek() => Today.AddDays(1 - (int)Today.DayOfWeek);

    /// <summary>The Sunday six days after <see cref="StartOfWeek"/>.</summary>
    public static DateTime EndOfWeek() => StartOfWeek().AddDays(6);

    /// <summary>Days since Monday.</summary>
    public static int DayOffset(DayOfWeek weekDay) => ((int)weekDay + 6) % 7;

    public static int ToIso8601Weeknumber(DateTime date) => ISOWeek.GetWeekOfYear(date);

    /// <param name="checkNow">Shows only the time when the date is today's.</param>
    public static string DateToString(DateTime date, bool checkNow = false, string customedFormat = "")
    {
        if (checkNow && date.Date == Today)
        {
            return date.ToString("HH:mm");
        }

        return date.ToString(string.IsNullOrEmpty(customedFormat) ? "MM/dd/yyyy HH:mm" : customedFormat);
    }

    // The texts of spans show time left, which never runs below zero: a span past its end shows as none.

    public static string ParseTimeSpanToHHMMSS(TimeSpan span)
    {
        span = NotBelowZero(span);
        return $"{Math.Floor(span.TotalHours):00}:{span.Minutes:00}:{span.Seconds:00}";
    }

    public static string ParseTimeSpanToMMSS(TimeSpan span)
    {
        span = NotBelowZero(span);
        return $"{span.Minutes:00}:{span.Seconds:00}";
    }

    /// <summary>A countdown: "02d05h", "02:30:00" or "59:59".</summary>
    public static string ParseTimeSpanToString(TimeSpan span)
    {
        span = NotBelowZero(span);
        return span.TotalDays > 1 ? $"{span.Days:00}{DaySymbol}{span.Hours:00}{HourSymbol}" : CountdownWithinADay(span);
    }

    /// <summary>A shorter countdown: "2d", "02:30:00" or "59:59".</summary>
    public static string ParseTimeSpanToString2(TimeSpan span)
    {
        span = NotBelowZero(span);
        return span.TotalDays > 1 ? $"{span.Days}{DaySymbol}" : CountdownWithinADay(span);
    }

    // Checked before multiplying, since a product past the range of ticks would wrap round to some date near 1970.
    private static DateTime AfterEpoch(long count, long ticksPerUnit)
    {
        var ticks = DateTime.UnixEpoch.Ticks;
        if (count > (DateTime.MaxValue.Ticks - ticks) / ticksPerUnit || count < (DateTime.MinValue.Ticks - ticks) / ticksPerUnit)
        {
            throw new ArgumentOutOfRangeException(nameof(count), count, "The date would lie outside the calendar.");
        }

        return DateTime.UnixEpoch.AddTicks(count * ticksPerUnit);
    }

    private static TimeSpan NotBelowZero(TimeSpan span) => span < TimeSpan.Zero ? TimeSpan.Zero : span;

    private static string CountdownWithinADay(TimeSpan span) =>
        span.TotalHours > 1 ? ParseTimeSpanToHHMMSS(span) : $"{(int)span.TotalMinutes:00}:{span.Seconds:00}";
}
