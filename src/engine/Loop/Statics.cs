namespace Cinderline.Engine;

/// <summary>
/// Gives each new application clean static state. A class that keeps some names its reset once, in its static constructor:
/// <c>static Score() => Statics.ResetWith(() => Total = 0);</c>
/// </summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    public static void ResetWith(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    internal static void Reset()
    {
        // By index: a reset may be the first to touch another class, which then adds its own.
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
