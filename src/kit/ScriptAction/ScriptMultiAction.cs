/*
 * Turns each stored entry into a new action, starts them all with the same parameter and cancel
 * source, and takes its own status from theirs once every run has ended.
 */
namespace Tamber.ScriptAction;

/// <summary>Runs stored actions side by side, and is complete only if all of them are.</summary>
public class ScriptMultiAction : ScriptAction
{
    public const string TypeName = "MultiActions";

    public List<ScriptActionJson>? ListActionJsons = [];

    public override async Task Run(object? param, CancellationTokenSource? source)
    {
        await base.Run(param, source);

        var children = new List<ScriptAction>();
        var runs = new List<Task>();
        foreach (var stored in ListActionJsons ?? [])
        {
            // A null or unreadable entry is passed over without counting as a failure, so a list
            // that yields no children still completes.
            if (stored?.Deserialize() is { } child)
            {
                children.Add(child);
                runs.Add(child.Run(param, source));
            }
        }

        // A child that throws makes this throw too, which leaves the status at Processing.
        await Task.WhenAll(runs);
        if (children.TrueForAll(child => child.Status == ScriptStatus.Complete))
        {
            Complete();
        }
        else
        {
            Cancel();
        }
    }

    public override ScriptActionJson ExportData() => new() { Type = TypeName, JsonData = Json.Write(this) };
}
