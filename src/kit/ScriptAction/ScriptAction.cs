namespace Tamber.ScriptAction;

/// <summary>The base of a small piece of work that can be stored as JSON and played later.</summary>
public abstract class ScriptAction
{
    /// <summary>Stored with the action, for the action itself to heed.</summary>
    public int DelayMs;

    private ScriptStatus _status;

    public ScriptStatus Status => _status;

    /// <summary>An override calls this first, does its work, and ends with <see cref="Complete"/> or <see cref="Cancel"/>.</summary>
    public virtual Task Run(object? param, CancellationTokenSource? source)
    {
        _status = ScriptStatus.Processing;
        return Task.CompletedTask;
    }

    public virtual void Complete() => _status = ScriptStatus.Complete;

    /// <summary>Marks the action as failed. It stops nothing.</summary>
    public virtual void Cancel() => _status = ScriptStatus.Fail;

    public abstract ScriptActionJson ExportData();
}
