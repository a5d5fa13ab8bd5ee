using System.Security.Cryptography;
using System.Text;

// Table cells, durations and identifiers.
public static partial class WyUtils
{
    private const string Ellipsis = "...";
    private const int ShortUidLength = 22;

    /// <summary>The pieces between separators, untrimmed and without the empty ones.</summary>
    public static List<string> ParseStringToList(string? str, char splitChar = ';') =>
        [.. str?.Split(splitChar, StringSplitOptions.RemoveEmptyEntries) ?? []];

    /// <summary>Skips any piece that is not a whole number.</summary>
    public static List<int> ParseStringToListInt(string? str, char splitChar = '_')
    {
        var numbers = new List<int>();
        foreach (var piece in ParseStringToList(str, splitChar))
        {
            if (int.TryParse(piece, out var number))
            {
                numbers.Add(number);
            }
        }

        return numbers;
    }

    /// <summary>Reads "1_2;3_4". A later key wins, and a malformed pair is skipped.</summary>
    public static Dictionary<int, int> ParseStringToDicInt(string? str) => ParsePairs<int>(str);

    public static Dictionary<int, float> ParseStringToDicInt_Float(string? str) => ParsePairs<float>(str);

    /// <summary>The pieces between "|" by their place, empty ones included.</summary>
    public static Dictionary<int, string> ParseRewardPerTurn(string? data) =>
        string.IsNullOrEmpty(data) ? [] : data.Split('|').Index().ToDictionary();

    /// <param name="total">Time left, which shows as none at all once it has run out.</param>
    /// <param name="format">0 gives "01:02:05" or "02:05"; 1 gives "1h 2m 5s ".</param>
    public static string SecondsToHMS(int total, int format = 0)
    {
        total = Math.Max(total, 0);
        var (hours, minutes, seconds) = (total / 3600, total % 3600 / 60, total % 60);
        return format switch
        {
            0 => (hours > 0 ? $"{hours:00}:" : "") + $"{minutes:00}:{seconds:00}",
            1 => Amount(hours, "h ") + Amount(minutes, "m ") + Amount(seconds, "s "),
            _ => "",
        };
    }

    /// <param name="total">Time left, which shows as none at all once it has run out.</param>
    /// <param name="format">Takes days, hours and minutes; without one the result reads "1d 2h 30m ".</param>
    public static string MinutesToDHM(int total, string? format = null)
    {
        total = Math.Max(total, 0);
        var (days, hours, minutes) = (total / 1440, total % 1440 / 60, total % 60);
        return format is null
            ? Amount(days, "d ") + Amount(hours, "h ") + minutes + "m "
            : string.Format(format, days, hours, minutes);
    }

    /// <summary>Cuts the text only where that makes it shorter, the ellipsis counted. A length below 0 keeps no letter.</summary>
    public static string CropString(string? source, int len)
    {
        len = Math.Max(len, 0);
        return source is not null && len < source.Length - Ellipsis.Length ? source[..len] + Ellipsis : source ?? "";
    }

    public static string ReverseString(string s) => string.Concat(s.Reverse());

    public static string MD5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    public static string GenerateUid() => Guid.NewGuid().ToString();

    public static string CreatLongUID() => GenerateUid();

    public static string CreatShortUID() =>
        Convert.ToBase64String(Guid.NewGuid().ToByteArray()).Replace('/', '_').Replace('+', '-')[..ShortUidLength];

    private static string Amount(int count, string unit) => count > 0 ? count + unit : "";

    private static Dictionary<int, T> ParsePairs<T>(string? str) where T : struct, IParsable<T>
    {
        var pairs = new Dictionary<int, T>();
        foreach (var piece in ParseStringToList(str))
        {
            if (piece.Split('_') is [var first, var second]
                && int.TryParse(first, out var key)
                && T.TryParse(second, null, out var value))
            {
                pairs[key] = value;
            }
        }

        return pairs;
    }
}
