namespace Tamber.ScriptAction;

/// <summary>Plays actions one after another, until one fails or the sequence is cancelled.</summary>
public sealed class ScriptSequence
{
    /// <summary>An action that could not be read leaves a null in its place.</summary>
    public List<ScriptAction?>? ListActions = [];

    private ScriptStatus _status;
    private CancellationTokenSource? _cancelSource;

    public ScriptSequence()
    {
    }

    public ScriptSequence(IEnumerable<ScriptActionJson>? lstJsons) => AddLstJsons(lstJsons);

    /// <summary>How the last run that came to an end did so. One that is cancelled or throws leaves it alone.</summary>
    public ScriptStatus Status
    {
        get => _status;
        set => _status = value;
    }

    public void AddLstJsons(IEnumerable<ScriptActionJson>? lstJsons)
    {
        foreach (var json in lstJsons ?? [])
        {
            AddJson(json);
        }
    }

    public void AddJson(ScriptActionJson? json) => (ListActions ??= []).Add(json?.Deserialize());

    /// <param name="source">Handed on to each action as it is, null included.</param>
    public async Task<ScriptStatus> Run(object? param = null, CancellationTokenSource? source = null)
    {
        _cancelSource = source ?? new CancellationTokenSource();

        // By index: an action may add to the sequence.
        for (var i = 0; i < ListActions?.Count; i++)
        {
            _cancelSource.Token.ThrowIfCancellationRequested();
            if (ListActions[i] is not { } action)
            {
                Log.Error("Has action is null");
                continue;
            }

            await action.Run(param, source);
            if (action.Status == ScriptStatus.Fail)
            {
                return Status = ScriptStatus.Fail;
            }
        }

        return Status = ScriptStatus.Complete;
    }

    /// <summary>Ends the run before its next action. The one that is running finishes.</summary>
    public void Cancel() => _cancelSource?.Cancel();
}
