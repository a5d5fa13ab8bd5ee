using System.Text.RegularExpressions;

namespace Orvel.Utils;

/// <summary>Finds and masks the words of a list, even when punctuation is slipped between their letters.</summary>
public static class BadWordExtension
{
    public const string CensoredText = "*beep*";
    public const string SpecialCharacters = """!"#$%&'()*+,-./:;<=>?@[\]^_`{|}~""";
    public const string ACCEPT_CHARS =
        " 0123456789AÁÀẢÃẠÂẤẦẨẪẬĂẮẰẲẴẶBCDĐEÉÈẺẼẸÊẾỀỂỄỆFGHIÍÌỈĨỊJKLMNOÓÒỎÕỌÔỐỒỔỖỘƠỚỜỞỠỢPQRSTUÚÙỦŨỤƯỨỪỬỮỰVWXYÝỲỶỸỴZ^_"
        + "aáàảãạâầấẩẫậăắằẳẵặbcdđeéèẻẽẹêếềểễệfghiíìỉĩịjklmnoóòỏõọôốồổỗộơớờởỡợpqrstuúùủũụưứừửữựvwxyýỳỷỹỵz~";

    private const string PatternTemplate = """{0}(["!#$%&'()*+,./:;<=>?@\\^_`~-])*""";
    private const RegexOptions Options = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    /// <summary>A query over the caller's list, so that later changes to that list count.</summary>
    private static IEnumerable<Regex> badWordMatchers = [];

    static BadWordExtension() => Statics.ResetWith(() => (badWordMatchers, initialized) = ([], false));

    public static bool initialized { get; private set; }

    public static void Init(List<string>? badWords)
    {
        if (badWords is { Count: > 0 })
        {
            // A blank word would match at every word boundary, and so find a bad word in every text.
            badWordMatchers = badWords.Where(word => !string.IsNullOrWhiteSpace(word)).Select(word => new Regex(AddRegex(word), Options));
            initialized = true;
        }
    }

    public static bool IsContainBadwords(this string input) => badWordMatchers.Any(matcher => matcher.IsMatch(input));

    public static string FilterBadwords(this string input) =>
        string.IsNullOrEmpty(input)
            ? input
            : badWordMatchers.Aggregate(input, (text, matcher) => matcher.Replace(text, CensoredText));

    public static bool IsMatchAcceptChars(this string input) => input.All(ACCEPT_CHARS.Contains);

    /// <summary>Despite its name, whether the text is free of them: true when none of its characters is one.</summary>
    public static bool IsContainsSpecialCharacter(this string input) => !input.Any(SpecialCharacters.Contains);

    public static string AddRegex(string word) =>
        @"\b(" + string.Concat(word.Select(letter => string.Format(PatternTemplate, Regex.Escape(letter.ToString())))) + @")\b?";
}
