using Vo;

namespace Cinderline.Devkit;

/// <summary>Plays run after run, spending what they pay in between, until the last stage is won. Each run is reported.</summary>
internal sealed class CampaignBot(PlaySession session, Action<PlayReport>? reportRun) : IBot
{
    /// <summary>A stage that has been lost this often is taken to be a wall, and the campaign counts as lost.</summary>
    private const int MostTriesOfAStage = 12;

    private readonly StageBot _stageBot = new(session);
    private readonly Quartermaster _quartermaster = new(session.Host);
    private readonly List<int> _tries = [];

    public PlayReport Play()
    {
        var result = PlayToTheEnd();
        return session.Report(result) with { Runs = _tries.Sum(), Tries = _tries };
    }

    private PlayResult PlayToTheEnd()
    {
        var isNewStage = true;
        while (true)
        {
            var run = _stageBot.Play();
            reportRun?.Invoke(run);
            CountTry(isNewStage);
            isNewStage = run.Result == PlayResult.Win;
            if (IsLastRun(run))
            {
                return run.Result;
            }

            if (!_quartermaster.SpendEverything())
            {
                return PlayResult.Stuck;
            }
        }
    }

    private void CountTry(bool isNewStage)
    {
        if (isNewStage)
        {
            _tries.Add(0);
        }

        _tries[^1]++;
    }

    private bool IsLastRun(PlayReport run) => run.Result switch
    {
        PlayResult.Win => run.Stage == ConfigManager.StageRoom.LastStage,
        PlayResult.Lose => _tries[^1] >= MostTriesOfAStage,
        _ => true,
    };
}
