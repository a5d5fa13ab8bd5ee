namespace Cinderline.Engine;

/// <summary>A timeline of tweens, waits and calls that plays, loops and eases as one tween.</summary>
public sealed class Sequence : Tween
{
    // Ordered by start, so that of two steps on one value the later has the last word.
    private readonly List<Step> _steps = [];
    private float _lastStart;
    private float _cursor;

    internal Sequence()
        : base(target: null, duration: 0f)
    {
        Settings.Ease = Ease.Linear;
    }

    internal override bool HasOwner => base.HasOwner || _steps.Exists(static step => step.Tween.HasOwner);

    /// <summary>Plays <paramref name="tween"/> once everything so far has ended.</summary>
    public Sequence Then(Tween tween)
    {
        _lastStart = Duration;
        return With(tween);
    }

    /// <summary>Plays <paramref name="tween"/> together with the last step added by one of the Then operations.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence ThenWait(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(seconds, 0f);
        return this;
    }

    /// <summary>Calls <paramref name="action"/> on every forward pass.</summary>
    public Sequence ThenCall(Action? action) => Then(Tweens.After(0f, action));

    public Sequence CallAt(float seconds, Action? action) => At(seconds, Tweens.After(0f, action));

    /// <summary>Plays <paramref name="tween"/> at a time of its own, lengthening the sequence if need be.</summary>
    public Sequence At(float seconds, Tween tween)
    {
        if (tween.Parent is not null || tween == this)
        {
            throw new ArgumentException("A tween can be a step of one other sequence only.", nameof(tween));
        }

        tween.Parent = this;
        var step = new Step(tween, MathF.Max(seconds, 0f) + tween.Settings.Delay);
        var index = _steps.Count;
        while (index > 0 && _steps[index - 1].Start > step.Start)
        {
            index--;
        }

        _steps.Insert(index, step);
        Duration = MathF.Max(Duration, step.End);
        return this;
    }

    internal override void KillFor(object target, bool complete)
    {
        if (IsOnlyFor(target))
        {
            Kill(complete);
            return;
        }

        for (var i = 0; i < _steps.Count; i++)
        {
            _steps[i].Tween.KillFor(target, complete && !_steps[i].IsOver);
        }
    }

    internal override bool IsOnlyFor(object target)
    {
        if (base.IsOnlyFor(target))
        {
            return true;
        }

        var found = false;
        foreach (var step in _steps)
        {
            if (step.IsMotion && step.Tween.IsActive)
            {
                if (!step.Tween.IsOnlyFor(target))
                {
                    return false;
                }

                found = true;
            }
        }

        return found;
    }

    internal override void Shift(int passes)
    {
        foreach (var step in _steps)
        {
            step.Tween.Shift(passes);
        }
    }

    // A sequence outlives some of its targets, but not all of them.
    private protected override bool IsOrphaned()
    {
        if (base.IsOrphaned())
        {
            return true;
        }

        var hadMotion = false;
        foreach (var step in _steps)
        {
            if (step.IsMotion && !step.Tween.DropIfOrphaned())
            {
                return false;
            }

            hadMotion |= step.IsMotion;
        }

        return hadMotion;
    }

    private protected override void Apply(float progress, bool quietly)
    {
        var time = Math.Clamp(progress, 0f, 1f) * Duration;
        var backward = time < _cursor || (quietly && progress <= 0f);
        _cursor = time;
        if (backward)
        {
            RunBackward(time);
        }
        else
        {
            RunForward(time, quietly);
        }
    }

    private void RunForward(float time, bool quietly)
    {
        for (var i = 0; i < _steps.Count && _steps[i].Start <= time && IsActive; i++)
        {
            var step = _steps[i];
            if (step.IsOver || step.Tween.DropIfOrphaned())
            {
                continue;
            }

            step.IsReached = true;
            step.IsOver = time >= step.End;
            var timeInStep = step.IsOver ? step.Tween.Length : time - step.Start;
            if (quietly)
            {
                step.Tween.MoveTo(timeInStep, quietly: true);
            }
            else
            {
                step.Tween.PlayTo(timeInStep);
            }
        }
    }

    private void RunBackward(float time)
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var step = _steps[i];
            var staysOver = time >= step.End && time > 0f;
            if (!step.IsReached || staysOver || step.Tween.DropIfOrphaned())
            {
                continue;
            }

            step.IsOver = false;
            step.IsReached = time > step.Start;
            if (step.IsReached)
            {
                step.Tween.MoveTo(time - step.Start, quietly: true);
            }
            else
            {
                step.Tween.MoveToStart();
            }
        }
    }

    /// <summary>A tween placed on the timeline, and how far the sequence has taken it.</summary>
    private sealed class Step(Tween tween, float start)
    {
        public Tween Tween { get; } = tween;

        public float Start { get; } = start;

        public float End { get; } = start + tween.Length;

        public bool IsMotion { get; } = tween is not DelayedCall;

        public bool IsReached { get; set; }

        public bool IsOver { get; set; }
    }
}
