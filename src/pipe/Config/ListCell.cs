namespace Zorvan.Config;

/// <summary>Reads and draws from a cell that lists values of an enumeration, separated by semicolons.</summary>
internal static class ListCell
{
    /// <exception cref="ArgumentException">An entry is no value of the enumeration.</exception>
    public static List<T> Parse<T>(string cell) where T : struct, Enum => WyUtils.ParseStringToList(cell).ConvertAll(Enum.Parse<T>);

    public static T Draw<T>(string cell) where T : struct, Enum => Chance.OneOf(Parse<T>(cell));

    /// <summary>The zero value for an empty list, or when the entry drawn is no value of the enumeration.</summary>
    public static T DrawOrDefault<T>(string cell) where T : struct, Enum =>
        WyUtils.ParseStringToList(cell) is { Count: > 0 } entries && Enum.TryParse<T>(Chance.OneOf(entries), out var value)
            ? value
            : default;
}
