namespace Vo;

// Random picks from lists and dictionaries.
public static partial class VoUtils
{
    /// <summary>That many different elements; null when the list has fewer.</summary>
    public static List<T>? GetListRandomDistinctValueInList<T>(IReadOnlyList<T> lstRandom, int quantity)
    {
        if (quantity > lstRandom.Count)
        {
            return null;
        }

        var shuffled = lstRandom.ToList();
        WyUtils.ShuffleList(shuffled);
        return [.. shuffled.Take(quantity)];
    }

    /// <summary>That many picks, which may repeat; null when the list is empty.</summary>
    public static List<T>? GetListRandomInList<T>(IReadOnlyList<T> lstRandom, int quantity)
    {
        if (lstRandom.Count == 0)
        {
            return null;
        }

        var picks = new List<T>();
        while (picks.Count < quantity)
        {
            picks.Add(lstRandom[WyUtils.RandomInt(lstRandom.Count)]);
        }

        return picks;
    }

    /// <summary>A key, with its value as its weight.</summary>
    public static T RandomInDict<T>(IReadOnlyDictionary<T, float>? dct)
    {
        if (dct is not { Count: > 0 })
        {
            throw new ArgumentException("Dictionary cannot be null or empty.");
        }

        var draw = Chance.Between(0f, dct.Values.Sum());
        foreach (var (key, weight) in dct)
        {
            if (draw < weight)
            {
                return key;
            }

            draw -= weight;
        }

        return dct.Keys.First();
    }

    public static T RandomInList<T>(IReadOnlyList<T>? lst) =>
        lst is { Count: > 0 } ? Chance.OneOf(lst) : throw new ArgumentException("List cannot be null or empty.");
}
