using Orvel.UI;
using TD;
using Zorvan;

namespace Cinderline.Devkit;

/// <summary>Plays one stage of the pipe mode, from its first shop to the button of its result.</summary>
internal sealed class PipeBot(PlaySession session) : IBot
{
    private const float PatienceSeconds = 240f;
    private const float ResultSeconds = 5f;

    private readonly Builder _builder = new(session.Host, session.Seed);
    private readonly List<int> _hpByWave = [];
    private int _kills;
    private int _peakTroops;

    /// <summary>When false, the bot places only what a tutorial makes it place.</summary>
    public bool Builds { get; init; } = true;

    private HeadlessHost Host => session.Host;

    public PlayReport Play()
    {
        var manager = GamePlayManager.Required;
        while (manager.State == GamePlayManager.GameState.Prepare && PlayWave(manager))
        {
            _hpByWave.Add(manager.HP);
        }

        var seconds = Math.Round(Time.Now, 1);
        var result = manager.State != GamePlayManager.GameState.End || !LeaveResult(manager) ? PlayResult.Stuck
            : manager.HP > 0 ? PlayResult.Win
            : PlayResult.Lose;
        return session.Report(result) with
        {
            Stage = manager.GameConfig.Stage,
            Seconds = seconds,
            Kills = _kills,
            Wave = _hpByWave.Count,
            Hp = _hpByWave,
            PeakTroops = _peakTroops,
        };
    }

    private bool PlayWave(GamePlayManager manager)
    {
        _builder.FollowTutorial();
        if (Builds)
        {
            _builder.Build();
        }

        if (!_builder.StartBattle() || manager.State == GamePlayManager.GameState.Prepare)
        {
            return false;
        }

        var hp = manager.HP;
        var gone = 0;
        return Host.RunUntil(HasBattleEnded, PatienceSeconds);

        bool HasBattleEnded()
        {
            // An enemy that leaves in a frame in which the wall is hurt is taken to have got through.
            _kills += manager.HP == hp ? Math.Max(0, manager.EnemyKilledCount - gone) : 0;
            (hp, gone) = (manager.HP, manager.EnemyKilledCount);
            _peakTroops = Math.Max(_peakTroops, TDObjectManager.Required.GetUnitsByTeam("Blue").Count);
            return manager.State != GamePlayManager.GameState.Battle;
        }
    }

    /// <summary>True once the result's button has brought a fresh stage.</summary>
    private bool LeaveResult(GamePlayManager manager)
    {
        var hands = new Hands(Host);
        Host.Run(seconds: 1f);
        return UIManager.GetTopVisiblePopup() is UIStageResultPopup box
            && hands.TryClick(hands.ButtonsWithin(box).FirstOrDefault())
            && Host.RunUntil(() => GamePlayManager.Instance is { TotalWave: > 0 } next && next != manager, ResultSeconds);
    }
}
