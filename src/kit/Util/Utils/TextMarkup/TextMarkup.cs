/*
 * Rewrites custom tags by passing a text through a list of regex replacers. Register adds one or
 * two patterns per tag, and Execute applies them in order, each to the output of the one before,
 * so a replacement may itself contain tags registered later.
 */
using System.Text.RegularExpressions;

namespace Tamber.Utils;

/// <summary>Replaces custom tags in a text, such as <c>&lt;gold amount="5"/&gt;</c>, through a function for each tag name.</summary>
public static class TextMarkup
{
    private const string RegexNoInnerText = """<{0}\s*(?>(?<aname>\w*?)\s*=\s*"(?<aval>[^"]*)"\s*)*/>""";
    /// <summary>
    /// The lazy itext ends at the first closing tag, and the dot does not match a newline, so inner
    /// text cannot span lines.
    /// </summary>
    private const string RegexInnerText = """<{0}\s*(?>(?<aname>\w*?)\s*=\s*"(?<aval>[^"]*)"\s*)*>(?<itext>.*?)</{0}>""";

    private static readonly List<(Regex Pattern, MatchEvaluator Replace)> _replacers = [];

    static TextMarkup() => Statics.ResetWith(_replacers.Clear);

    /// <summary>Adds a replacement, which runs after those registered before it.</summary>
    public static void Register(string tagName, bool supportsInnerText, Func<TextMarkupToken, string> replacement)
    {
        // The self-closing form goes first, so such tags inside a pair of the same name are
        // already replaced when the pair is matched.
        Add(RegexNoInnerText);
        if (supportsInnerText)
        {
            Add(RegexInnerText);
        }

        void Add(string form)
        {
            var pattern = new Regex(string.Format(form, Regex.Escape(tagName)), RegexOptions.IgnoreCase | RegexOptions.Compiled);
            _replacers.Add((pattern, match => replacement(ToToken(match))));
        }
    }

    public static string? Execute(string? input) =>
        string.IsNullOrEmpty(input) ? input : _replacers.Aggregate(input, (text, tag) => tag.Pattern.Replace(text, tag.Replace));

    private static TextMarkupToken ToToken(Match match)
    {
        var names = match.Groups["aname"].Captures;
        var values = match.Groups["aval"].Captures;
        // Each repetition of the attribute group captures one name and one value, so equal indexes
        // belong together: a="1" b="2" gives (a, 1) and (b, 2).
        var attributes = names.Zip(values, (name, value) => KeyValuePair.Create(name.Value, value.Value));
        return new TextMarkupToken(attributes, match.Groups["itext"].Value);
    }
}
