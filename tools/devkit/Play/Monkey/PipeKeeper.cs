/*
 * Each move lets the screen settle, then goes by the stage's state: a Builder handles the phase
 * before a battle, a timed wait sees a battle out, and a new PipeBot takes on what is left.
 * MonkeyBot calls MoveOn after each spell and PlayOut once at the end.
 */
using Zorvan;

namespace Cinderline.Devkit;

/// <summary>
/// Finds the way on in the pipe mode: through the tutorial, into the battle, to the end of the wave and off the result.
/// </summary>
internal sealed class PipeKeeper(PlaySession session) : IKeeper
{
    private const float SettlingSeconds = 0.6f;
    private const float PatienceSeconds = 240f;

    private readonly Builder _builder = new(session.Host, session.Seed);

    public IEnumerable<Component> Playthings =>
        Scenes.FindAll<Component>().Where(component => component is Block or BlockUnit or UITrashCan);

    private HeadlessHost Host => session.Host;

    /// <summary>
    /// Here leastSeconds counts only by its sign: 0 makes just the tutorial's drags, more also
    /// shops and rearranges. A lost stage still passes, since only Stuck fails.
    /// </summary>
    public bool MoveOn(float leastSeconds)
    {
        if (!Settle())
        {
            return false;
        }

        var stage = GamePlayManager.Required;
        return stage.State switch
        {
            GamePlayManager.GameState.Prepare => StartBattle(stage, builds: leastSeconds > 0f),
            GamePlayManager.GameState.Battle => FinishBattle(stage),
            _ => new PipeBot(session).Play().Result != PlayResult.Stuck,
        };
    }

    /// <summary>
    /// The battle must end first: PipeBot enters its wave loop only in Prepare, and reports Stuck
    /// for a stage still in Battle.
    /// </summary>
    public bool PlayOut() =>
        Settle() && FinishBattle(GamePlayManager.Required) && new PipeBot(session).Play().Result != PlayResult.Stuck;

    private bool Settle()
    {
        Host.Run(SettlingSeconds);
        return Host.RunUntil(() => !SceneTransition.IsRunning);
    }

    private bool StartBattle(GamePlayManager stage, bool builds)
    {
        _builder.FollowTutorial();
        if (builds)
        {
            _builder.Build();
        }

        return _builder.StartBattle() && stage.State != GamePlayManager.GameState.Prepare;
    }

    private bool FinishBattle(GamePlayManager stage) =>
        Host.RunUntil(() => stage.State != GamePlayManager.GameState.Battle, PatienceSeconds);
}
