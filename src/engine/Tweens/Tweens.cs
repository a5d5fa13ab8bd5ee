namespace Cinderline.Engine;

/// <summary>Runs every tween, finds tweens by target or id, and makes the kinds that belong to no component.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    static Tweens() => Statics.ResetWith(Running.Clear);

    /// <summary>How many tweens are playing or paused; a sequence counts as one.</summary>
    public static int ActiveCount => Running.Count(RunsOnItsOwn);

    /// <summary>Makes room for <paramref name="count"/> tweens ahead of a busy scene.</summary>
    public static void Reserve(int count) => Running.EnsureCapacity(count);

    public static Sequence Sequence() => new();

    /// <summary>Calls <paramref name="action"/> after a while, unless the tween is killed first.</summary>
    public static Tween After(float seconds, Action? action) => new DelayedCall(seconds).OnComplete(action);

    public static ValueTween Value(float from, float to, float seconds, Action<float> write) =>
        Value(() => from, write, to, seconds);

    public static ValueTween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> write) =>
        Value(() => from, write, to, seconds);

    public static ValueTween Value(Func<float> read, Action<float> write, float to, float seconds) =>
        new(new CallbackProperty(() => new Vector4(read()), value => write(value.X)), new Vector4(to), seconds);

    public static ValueTween Value(Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        new(new CallbackProperty(() => read().AsVector4(), value => write(value.AsVector3())), to.AsVector4(), seconds);

    /// <summary>Hands <paramref name="write"/> ever more of a message, never half a rich-text tag.</summary>
    public static Tween Reveal(string message, float seconds, Action<string> write) => new RevealTween(message, seconds, write);

    /// <summary>
    /// Kills what changes <paramref name="target"/>. A sequence that also changes other things loses those steps and plays on.
    /// </summary>
    public static void Kill(object target, bool complete = false)
    {
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            if (RunsOnItsOwn(Running[i]))
            {
                Running[i].KillFor(target, complete);
            }
        }
    }

    /// <summary>
    /// Kills what changes, or is linked to, <paramref name="root"/> or anything below it, as when a pool takes the object back.
    /// </summary>
    public static void KillWithin(SceneObject root, bool complete = false) => Kill(new TweenTree(root.Transform), complete);

    public static void KillById(string id, bool complete = false)
    {
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            if (Running[i].Id == id && RunsOnItsOwn(Running[i]))
            {
                Running[i].Kill(complete);
            }
        }
    }

    public static void RewindById(string id, bool includeDelay = true)
    {
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            if (Running[i].Id == id && RunsOnItsOwn(Running[i]))
            {
                Running[i].Rewind(includeDelay);
            }
        }
    }

    /// <summary>Kills the tweens of this very component: those of a transform are not those of the image beside it.</summary>
    public static void KillTweens(this Component target, bool complete = false) => Kill(target, complete);

    internal static void Add(Tween tween) => Running.Add(tween);

    // While callbacks run the list only grows at its end, so they may start and kill tweens freely.
    // Those they start first move in the next frame.
    internal static void Advance()
    {
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                if (tween.Parent is null)
                {
                    tween.Advance();
                }
            }
            catch (Exception exception)
            {
                tween.Drop();
                Log.Exception(exception);
            }
        }

        Running.RemoveAll(static tween => !RunsOnItsOwn(tween));
    }

    private static bool RunsOnItsOwn(Tween tween) => tween.IsActive && tween.Parent is null;
}
