using Vo;

namespace Cinderline.Devkit;

/// <summary>Plays one stage of the train run: in from the menu if it starts there, through the run, and out to the menu.</summary>
internal sealed class StageBot(PlaySession session) : IBot
{
    private readonly MenuWalker _menu = new(session.Host);

    public PlayReport Play()
    {
        if (!_menu.EnterRun())
        {
            return session.Report(PlayResult.Stuck);
        }

        var run = GameplayManager.Required;
        var startedAt = Time.UnscaledNow;
        var result = new RunPlayer(session.Host).PlayToResult();
        var seconds = Math.Round(Time.UnscaledNow - startedAt, 1);
        if (result != PlayResult.Stuck && !_menu.LeaveRun())
        {
            result = PlayResult.Stuck;
        }

        return session.Report(result) with { Stage = run.Stage, Seconds = seconds, Kills = run.TotalKilled };
    }
}
