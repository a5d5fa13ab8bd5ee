namespace TD;

/// <summary>Runs several actions side by side, and completes with the last of them.</summary>
public class CPIActionMulti : CPIAction
{
    [Field] private List<CPIAction> _lstActions = [];

    /// <summary>Fills the list with the actions of the direct children.</summary>
    public void GetActions() => _lstActions = [.. Transform.Children.Select(child => child.Find<CPIAction>()).OfType<CPIAction>()];

    public override Task Run() => Task.WhenAll(_lstActions.Select(action => action.Run()));
}
