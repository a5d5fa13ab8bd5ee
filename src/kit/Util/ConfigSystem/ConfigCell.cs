using System.Globalization;
using System.Text.RegularExpressions;

namespace Tamber.ConfigSystem;

/// <summary>Reads the text of one cell as a column's type, the same way in every culture.</summary>
internal static partial class ConfigCell
{
    private const string DatePattern = "yyyy-MM-dd HH:mm:ss,fff";
    private const NumberStyles Whole = NumberStyles.Integer;
    private const NumberStyles Fractional = NumberStyles.Float | NumberStyles.AllowThousands;

    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    /// <summary>The value, or null when the text does not fit the type.</summary>
    public static object? ConvertData(string value, Type t)
    {
        if (t.IsEnum)
        {
            return ToEnum(value, t);
        }

        return Type.GetTypeCode(t) switch
        {
            TypeCode.String => value,
            TypeCode.Boolean => ToBool(value),
            TypeCode.Int32 when int.TryParse(value, Whole, Culture, out var number) => number,
            TypeCode.Int64 when long.TryParse(value, Whole, Culture, out var number) => number,
            TypeCode.Single or TypeCode.Double when IsMisgrouped(value) => null,
            TypeCode.Single when float.TryParse(value, Fractional, Culture, out var number) => number,
            TypeCode.Double when double.TryParse(value, Fractional, Culture, out var number) => number,
            TypeCode.DateTime when DateTime.TryParseExact(value, DatePattern, Culture, DateTimeStyles.None, out var date) => date,
            _ => null,
        };
    }

    /// <summary>
    /// Whether a number's group separators stand anywhere but between groups of three digits: "0,1" is a decimal comma, which would
    /// otherwise read as 1.
    /// </summary>
    public static bool IsMisgrouped(string value) => value.Contains(',') && !Grouped().IsMatch(value);

    [GeneratedRegex(@"^\s*[+-]?[0-9]{1,3}(?:,[0-9]{3})+(?:\.[0-9]*)?(?:[eE][+-]?[0-9]+)?\s*$", RegexOptions.CultureInvariant)]
    private static partial Regex Grouped();

    private static bool? ToBool(string value) => value switch
    {
        "0" => false,
        "1" => true,
        _ => bool.TryParse(value, out var flag) ? flag : null,
    };

    /// <summary>Names only, never numbers. They are listed by unsigned value, so an empty cell prefers 0 to -1.</summary>
    private static object? ToEnum(string value, Type type)
    {
        var name = Enum.GetNames(type)
            .FirstOrDefault(name => value.Length == 0 || name.Equals(value.Trim(), StringComparison.OrdinalIgnoreCase));
        return name is null ? null : Enum.Parse(type, name);
    }
}
