namespace Cinderline.Engine;

/// <summary>
/// A moment on the frame loop, to <c>await</c> or to <c>yield return</c> from a routine. An awaited wait belongs to the scene in which
/// it began, or to its owner: if that goes first, the code after the <c>await</c> never runs.
/// </summary>
public readonly struct Wait
{
    private readonly Kind _kind;
    private readonly int _firstFrame;
    private readonly double _deadline;
    private readonly object? _subject;

    private Wait(Kind kind, int frames, double deadline = 0d, object? subject = null)
    {
        _kind = kind;
        _firstFrame = Time.Frame + frames;
        _deadline = deadline - Time.Tolerance;
        _subject = subject;
    }

    private enum Kind : byte
    {
        Frames,
        GameTime,
        UnscaledTime,
        EndOfFrame,
        Until,
        While,
        Finished,
    }

    public static Wait NextFrame => Frames(1);

    /// <summary>Ends once this frame's draw list is complete.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame, 0);

    internal CancellationToken Cancellation { get; private init; }

    internal Entity? Owner { get; private init; }

    internal bool IsEndOfFrame => _kind == Kind.EndOfFrame;

    internal bool IsOver => Time.Frame >= _firstFrame && _kind switch
    {
        Kind.GameTime => Time.Elapsed >= _deadline,
        Kind.UnscaledTime => Time.UnscaledElapsed >= _deadline,
        Kind.Until => ((Func<bool>)_subject!)(),
        Kind.While => !((Func<bool>)_subject!)(),
        Kind.Finished => _subject is Routine routine ? !routine.IsRunning : ((Task)_subject!).IsCompleted,
        _ => true,
    };

    public static Wait Frames(int count) => new(Kind.Frames, count);

    /// <summary>Waits for game time to pass, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, 1, Time.Elapsed + seconds);

    public static Wait Milliseconds(int milliseconds) => Seconds(milliseconds / 1000f);

    /// <summary>Like <see cref="Seconds"/>, with the time cut down to whole milliseconds.</summary>
    public static Wait TruncatedSeconds(float seconds) => Milliseconds((int)(seconds * 1000f));

    /// <summary>Waits whatever the time scale, and at least until the next frame.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(Kind.UnscaledTime, 1, Time.UnscaledElapsed + seconds);

    /// <summary>Asks once a frame. Awaiting a condition that already holds does not wait at all.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Until, 0, subject: condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, 0, subject: condition);

    public static Wait For(Routine routine) => new(Kind.Finished, 0, subject: routine);

    /// <summary>Lets a routine wait for a task, however that ends.</summary>
    public static Wait For(Task task) => new(Kind.Finished, 0, subject: task);

    /// <summary>Once cancelled, the <c>await</c> throws <see cref="OperationCanceledException"/>, within a frame.</summary>
    public Wait CancelledBy(CancellationToken cancellation) => this with { Cancellation = cancellation };

    /// <summary>Ties the wait to an object or component in place of the scene, be its life shorter or longer.</summary>
    public Wait OwnedBy(Entity owner) => this with { Owner = owner };

    public WaitAwaiter GetAwaiter() => new(this);

    /// <summary>The wait as a task, for <see cref="Task.WhenAll(Task[])"/> and its kin.</summary>
    public async Task AsTask() => await this;
}
