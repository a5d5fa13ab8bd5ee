namespace Cinderline.Engine;

/// <summary>The suspended routines and async methods, resumed in the order they began to wait.</summary>
internal static class Waits
{
    private static readonly List<Sleeper> Sleepers = [];

    static Waits() => Statics.ResetWith(Sleepers.Clear);

    public static void Add(in Wait wait, Action continuation) => Sleepers.Add(new Sleeper(wait, Scenes.Current, continuation, null));

    public static void Add(in Wait wait, Routine routine) => Sleepers.Add(new Sleeper(wait, Scenes.Current, null, routine));

    public static void Resume(bool endOfFrame)
    {
        // Those who begin to wait during the walk are added behind it and have their turn in the next one.
        var count = Sleepers.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var sleeper = Sleepers[i];
            if (!sleeper.IsAbandoned && (sleeper.Wait.IsEndOfFrame != endOfFrame || !TryWake(sleeper)))
            {
                Sleepers[kept++] = sleeper;
            }
        }

        Sleepers.RemoveRange(kept, count - kept);
    }

    private static bool TryWake(in Sleeper sleeper)
    {
        try
        {
            if (!sleeper.Wait.Cancellation.IsCancellationRequested && !sleeper.Wait.IsOver)
            {
                return false;
            }

            sleeper.Continuation?.Invoke();
            sleeper.Routine?.Advance();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            sleeper.Routine?.Stop();
        }

        return true;
    }

    /// <summary>One suspended routine or continuation, with the scene in which it began to wait.</summary>
    private readonly record struct Sleeper(Wait Wait, Scene Scene, Action? Continuation, Routine? Routine)
    {
        public bool IsAbandoned => Routine is not null ? !Routine.IsRunning : Wait.Owner?.IsDestroyed ?? Scene != Scenes.Current;
    }
}
