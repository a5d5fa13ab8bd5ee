namespace Cinderline.Engine;

/// <summary>An iterator that a component runs across frames: see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;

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
    }

    internal void Advance()
    {
        try
        {
            if (_steps.MoveNext())
            {
                Waits.Add(_steps.Current, this);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }
}
