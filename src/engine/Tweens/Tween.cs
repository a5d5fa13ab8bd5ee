namespace Cinderline.Engine;

/// <summary>A change spread over time, which plays from the moment it is made until it completes or is killed.</summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Endless = -1;

    internal TweenSettings Settings;

    private readonly Scene _scene = Scenes.Current;
    private Stage _stage;
    private double _elapsed;
    private int _pass;
    private bool _hasBegun;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = MathF.Max(duration, 0f);
        Tweens.Add(this);
    }

    private enum Stage
    {
        Playing,
        Paused,
        Completed,
        Killed,
    }

    /// <summary>What the tween changes, and what <see cref="Tweens.Kill"/> finds it by.</summary>
    public object? Target { get; internal set; }

    public string? Id { get; internal set; }

    /// <summary>The seconds that one pass takes.</summary>
    public float Duration { get; private protected set; }

    /// <summary>How fast the tween runs: 1 is normal and 0 holds it still.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>True until the tween has completed or been killed.</summary>
    public bool IsActive => _stage is Stage.Playing or Stage.Paused;

    public bool IsPlaying => _stage is Stage.Playing;

    public bool IsComplete => _stage is Stage.Completed;

    /// <summary>The sequence that drives this tween in place of the frame loop.</summary>
    internal Sequence? Parent { get; set; }

    /// <summary>The seconds that all passes take together.</summary>
    internal float Length => IsEndless ? float.PositiveInfinity : Duration * Passes;

    /// <summary>False when nothing ties the tween to an object, which leaves it to the scene it began in.</summary>
    internal virtual bool HasOwner => Target is Entity || Settings.Link is not null;

    private bool IsEndless => Settings.Loops < 0 && Parent is null;

    private int Passes => Math.Max(Settings.Loops, 1);

    public void Play()
    {
        if (IsActive)
        {
            _stage = Stage.Playing;
        }
    }

    public void Pause()
    {
        if (IsActive)
        {
            _stage = Stage.Paused;
        }
    }

    /// <summary>Puts the start values back and pauses.</summary>
    public void Rewind(bool includeDelay = true)
    {
        if (!IsActive || DropIfOrphaned())
        {
            return;
        }

        Pause();
        MoveToStart();
        _elapsed = includeDelay ? 0 : Settings.Delay;
    }

    /// <summary>Jumps to the end values and runs the completion callbacks. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (IsActive && !IsEndless && !DropIfOrphaned())
        {
            PlayTo(Length);
        }
    }

    /// <summary>Ends the tween where it stands, or at its end values when <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }

        if (IsActive)
        {
            _stage = Stage.Killed;
            Raise(Settings.OnKill);
        }
    }

    /// <summary>Resumes the caller once the tween has ended, however it ended.</summary>
    public WaitAwaiter GetAwaiter() => Wait.While(() => IsActive).GetAwaiter();

    /// <summary>One frame of a tween that is not part of a sequence.</summary>
    internal void Advance()
    {
        if (!IsActive || DropIfOrphaned() || !IsPlaying || TimeScale <= 0f)
        {
            return;
        }

        var step = Settings.Unscaled ? Time.UnscaledDelta : Time.Delta;
        _elapsed += step * TimeScale;
        var time = _elapsed - Settings.Delay;
        if (time + Time.Tolerance >= 0d)
        {
            PlayTo(time + Time.Tolerance >= Length ? Length : Math.Max(time, 0d));
        }
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after its delay, with callbacks.</summary>
    internal void PlayTo(double time)
    {
        MoveTo(time, quietly: false);
        if (time >= Length && IsActive)
        {
            // A step stays active, since its sequence may come round to it again.
            _stage = Parent is null ? Stage.Completed : _stage;
            Raise(Settings.OnComplete);
        }
    }

    internal void MoveTo(double time, bool quietly)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            Raise(Settings.OnStart);
            if (!IsActive || DropIfOrphaned())
            {
                return;
            }

            Begin();
        }

        var atEnd = time >= Length || Duration <= 0f;
        var pass = atEnd ? Passes - 1 : (int)(time / Duration);
        GoToPass(pass, quietly);
        Show(atEnd ? 1f : (float)(time / Duration - pass), quietly);
    }

    internal void MoveToStart()
    {
        if (_hasBegun && IsActive)
        {
            GoToPass(0, quietly: true);
            Show(0f, quietly: true);
        }
    }

    /// <summary>Ends the tween without a callback if what it changes, or is linked to, is gone.</summary>
    internal bool DropIfOrphaned()
    {
        if (IsOrphaned())
        {
            Drop();
        }

        return _stage is Stage.Killed;
    }

    internal void Drop() => _stage = Stage.Killed;

    /// <summary>Ends as much of the tween as changes <paramref name="target"/>.</summary>
    internal virtual void KillFor(object target, bool complete)
    {
        if (IsOnlyFor(target))
        {
            Kill(complete);
        }
    }

    internal virtual bool IsOnlyFor(object target) => target is TweenTree tree ? tree.Holds(this) : ReferenceEquals(Target, target);

    /// <summary>Moves start and end on by whole passes, for incremental loops.</summary>
    internal virtual void Shift(int passes)
    {
    }

    private protected virtual bool IsOrphaned() =>
        Target is Entity { IsDestroyed: true }
        || Settings.Link is { IsDestroyed: true }
        || (_scene != Scenes.Current && Parent is null && !HasOwner);

    /// <summary>Reads the start value. Runs once, when the tween first moves.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Writes the value at <paramref name="progress"/>, which is already eased and may lie outside 0 to 1.</summary>
    private protected abstract void Apply(float progress, bool quietly);

    private static void Raise(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // Every pass is played out, so a long frame skips none of a sequence's callbacks.
    private void GoToPass(int pass, bool quietly)
    {
        while (_pass != pass && IsActive)
        {
            var direction = Math.Sign(pass - _pass);
            Show(direction > 0 ? 1f : 0f, quietly);
            if (Settings.LoopType != LoopType.Yoyo)
            {
                Show(direction > 0 ? 0f : 1f, quietly: true);
            }

            if (Settings.LoopType == LoopType.Incremental)
            {
                Shift(direction);
            }

            _pass += direction;
        }
    }

    private void Show(float shareOfPass, bool quietly)
    {
        if (!IsActive)
        {
            return;
        }

        var backward = Settings.LoopType == LoopType.Yoyo && _pass % 2 == 1;
        var time = backward ? 1f - shareOfPass : shareOfPass;
        Apply(Settings.Curve?.Evaluate(time) ?? Settings.Ease.Evaluate(time, Settings.Overshoot), quietly);
    }
}
