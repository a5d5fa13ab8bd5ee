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
        var player = new RunPlayer(session.Host, session.Pilot);
        var result = player.PlayToResult();
        var seconds = Math.Round(Time.UnscaledNow - startedAt, 1);
        if (result != PlayResult.Stuck && !_menu.LeaveRun())
        {
            result = PlayResult.Stuck;
        }

        return session.Report(result) with
        {
            Stage = run.Stage,
            Seconds = seconds,
            Kills = run.TotalKilled,
            Room = run.Room,
            Rail = player.Rail,
            DiedAt = player.DiedAt,
        };
    }
}
