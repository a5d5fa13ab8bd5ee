// Random draws, shuffles and sorting.
public static partial class WyUtils
{
    private static Random? rand;

    /// <summary>Says whether <paramref name="a"/> ranks higher than <paramref name="b"/>.</summary>
    public delegate bool BubbleSortCompare<in T>(T a, T b);

    private static Random Generator => rand ??= Chance.NewGenerator();

    /// <summary>Shuffles with the engine's generator.</summary>
    public static void Shuffle<T>(this IList<T> list) => Shuffle(list, static end => Chance.Between(0, end));

    /// <summary>Shuffles with this class's own generator.</summary>
    public static void ShuffleList<T>(List<T> list) => Shuffle(list, RandomInt);

    /// <summary>Puts the highest-ranked item first; equals keep no particular order. Serves lists and arrays.</summary>
    public static void BubbleSort<T>(IList<T>? list, BubbleSortCompare<T> isHigher)
    {
        if (list is null)
        {
            return;
        }

        for (var i = list.Count - 1; i > 0; i--)
        {
            for (var j = 0; j < i; j++)
            {
                if (isHigher(list[i], list[j]))
                {
                    (list[i], list[j]) = (list[j], list[i]);
                }
            }
        }
    }

    public static Stack<T> CloneStack<T>(Stack<T> stack) => new(stack.Reverse());

    /// <summary>A whole number from 0 up to but not including <paramref name="max"/>.</summary>
    public static int RandomInt(int max) => Generator.Next(max);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int RandomInt(int min, int max) => Generator.Next(min, max);

    public static int GetRandomFormDistance(int min, int max) => min < max ? RandomInt(min, max) : min;

    /// <summary>Draws from a range such as "3-7", the upper end left out.</summary>
    public static int GetRandomFormDistance(string str) => GetRandomFormDistance(str, ["-"]);

    public static int GetRandomFormDistance(string str, string[] split)
    {
        try
        {
            var ends = str.Split(split, StringSplitOptions.RemoveEmptyEntries);
            return GetRandomFormDistance(int.Parse(ends[0]), int.Parse(ends[1]));
        }
        catch (Exception exception)
        {
            Log.Error("GetRandomFormDistance Error:" + exception.Message);
            return 0;
        }
    }

    private static void Shuffle<T>(IList<T> list, Func<int, int> drawBelow)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = drawBelow(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
