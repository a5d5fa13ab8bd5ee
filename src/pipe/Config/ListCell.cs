namespace Zorvan.Config;

/// <summary>Reads and draws from a cell that lists values of an enumeration, separated by semicolons.</summary>
public static class ListCell
{
    /// <exception cref="ArgumentException">An entry is no value of the enumeration.</exception>
    public static List<T> Parse<T>(string cell) where T : struct, Enum =>
        WyUtils.ParseStringToList(cell).ConvertAll(entry =>
            TryRead<T>(entry, out var value) ? value : throw new ArgumentException($"'{entry}' is no {typeof(T).Name}.", nameof(cell)));

    public static T Draw<T>(string cell) where T : struct, Enum => Chance.OneOf(Parse<T>(cell));

    /// <summary>The zero value for an empty list, or when the entry drawn is no value of the enumeration.</summary>
    public static T DrawOrDefault<T>(string cell) where T : struct, Enum =>
        WyUtils.ParseStringToList(cell) is { Count: > 0 } entries && TryRead<T>(Chance.OneOf(entries), out var value)
            ? value
            : default;

    /// <summary>
    /// A value's name or its number. Names joined by commas would be read as their flags combined, and a number that the
    /// enumeration lacks names nothing, so neither is a value.
    /// </summary>
    public static bool TryRead<T>(string entry, out T value) where T : struct, Enum
    {
        value = default;
        return !entry.Contains(',') && Enum.TryParse(entry, out value) && Enum.IsDefined(value);
    }
}
