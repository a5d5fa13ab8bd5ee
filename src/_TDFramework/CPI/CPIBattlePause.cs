namespace TD;

/// <summary>Freezes or resumes the battle after a delay.</summary>
public class CPIBattlePause : CPIAction
{
    [Field] private bool _pause;

    public override async Task Run()
    {
        await Wait.TruncatedSeconds(_delay);
        TDObjectManager.Required.IsPause = _pause;
    }
}
