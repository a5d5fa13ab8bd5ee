using System.Globalization;

namespace Vo.Config;

/// <summary>Reads the lists that a single cell can hold: entries separated by semicolons, pairs joined by a colon.</summary>
public static class Cells
{
    public static string[] Entries(string? cell) => cell?.Split(';', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>The entries that have exactly two halves.</summary>
    public static IEnumerable<(string Name, string Amount)> Pairs(string? cell) =>
        Entries(cell).Select(entry => entry.Split(':')).Where(halves => halves.Length == 2).Select(halves => (halves[0], halves[1]));

    /// <summary>The entries that name a value of the enumeration.</summary>
    public static List<T> Names<T>(string? cell) where T : struct, Enum
    {
        var values = new List<T>();
        foreach (var entry in Entries(cell))
        {
            if (TryParseName<T>(entry, out var value))
            {
                values.Add(value);
            }
        }

        return values;
    }

    /// <summary>Accepts only a value's name, where the base library would take any number too.</summary>
    public static bool TryParseName<T>(string text, out T value, bool ignoreCase = false) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase, out value) && text.Trim().Equals(Enum.GetName(value), StringComparison.OrdinalIgnoreCase);

    public static bool TryParseNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>A currency amount, which is a double all the way to the purse: a float would turn 0.1 into 0.10000000149011612.</summary>
    public static bool TryParseAmount(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);
}
