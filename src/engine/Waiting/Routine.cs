namespace Cinderline.Engine;

/// <summary>An iterator that a component runs across frames: see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private bool _isAdvancing;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine at its present wait; safe from inside the routine, and when it has already ended.</summary>
    public void Stop()
    {
        IsRunning = false;
        _owner.Forget(this);
        if (!_isAdvancing)
        {
            Release();
        }
    }

    internal void Advance()
    {
        var goesOn = false;
        _isAdvancing = true;
        try
        {
            goesOn = _steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        _isAdvancing = false;
        if (goesOn && IsRunning)
        {
            Waits.Add(_steps.Current, this);
        }
        else
        {
            Stop();
        }
    }

    /// <summary>Runs the <c>finally</c> blocks and <c>using</c> ends of steps that were abandoned.</summary>
    private void Release()
    {
        try
        {
            _steps.Dispose();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
