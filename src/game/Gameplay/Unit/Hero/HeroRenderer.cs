/*
 * Turns the hero's movement, hops, death and revival into clips, colour, particles and sounds.
 * Clips are looked up by name once, on creation, and a name that isn't found leaves a null clip,
 * which Play skips. Walk and Idle go through the base's Loop and respect its lock, while Jump and
 * Revive start at once whatever the lock says.
 */
namespace Vo;

/// <summary>Plays the hero's rig, and fades it to a ghost while the hero is down.</summary>
public sealed class HeroRenderer : RigRenderer<HeroRenderer.State>
{
    private static readonly Color Ghost = new(1f, 1f, 1f, 0.5f);

    [Field] private SortingGroup _sortingGroup = null!;
    [Field] private ParticleSystem? _jumpDust;
    [Field] private string _jumpSound = "";
    [Field] private ParticleSystem? _reviveGlow;
    [Field] private string _reviveSound = "";
    [Field] private string _idleAnim = "idle";
    [Field] private string _runAnim = "run";
    [Field] private string _reviveAnim = "revive";
    [Field] private string _levelUpAnim = "revive";
    [Field] private string _jumpAnim = "jump";

    private float _reviveDur;
    private float _levelUpDur;
    private RigClip? _idle;
    private RigClip? _run;
    private RigClip? _revive;
    private RigClip? _levelUp;
    private RigClip? _jump;

    public HeroRenderer() => _state = State.Idle;

    public enum State
    {
        /// <summary>
        /// Must stay zero: disabling the view resets the state to the default, so that the next
        /// Walk or Idle counts as a new state and starts its clip.
        /// </summary>
        None = 0,
        Idle = 1,
        Walk = 2,
        Die = 3,
        Revive = 4,
        Jump = 5,
    }

    public override void Walk() => Loop(State.Walk, _run);

    public override void Idle() => Loop(State.Idle, _idle);

    public void Jump()
    {
        // HeroController calls this on every step of a hop, and the check lets the clip, dust and
        // sound start only once.
        if (_state != State.Jump)
        {
            Enter(State.Jump, _jump, loop: false);
            _jumpDust?.Play();
            SoundEffectManager.PlayIfNamed(_jumpSound);
        }
    }

    public void Revive()
    {
        if (_state != State.Revive)
        {
            Enter(State.Revive, _revive, loop: false);
            // Holds off Walk and Idle until the clip has played out. Without a clip the length is
            // 0 and nothing is locked.
            _lockTimer = _reviveDur;
            _skeleton.Color = Color.White;
            _reviveGlow?.Play();
            SoundEffectManager.PlayIfNamed(_reviveSound);
        }
    }

    public override void Die()
    {
        // No clip is started here. The ghost colour stays until Revive sets it back to white.
        _state = State.Die;
        _skeleton.Color = Ghost;
    }

    public async Task LevelUp()
    {
        Play(_levelUp, loop: false);
        // The clip's length is in seconds: 1.2 becomes a wait of 1200 milliseconds.
        await Wait.Milliseconds(Scalar.RoundToInt(_levelUpDur * 1000f)).OwnedBy(this);
        Play(_idle, loop: true);
    }

    public void SetSortingGroup(int order) => _sortingGroup.SortingOrder = order;

    protected override void OnCreate()
    {
        _idle = _skeleton.FindClip(_idleAnim);
        _run = _skeleton.FindClip(_runAnim);
        _revive = _skeleton.FindClip(_reviveAnim);
        _levelUp = _skeleton.FindClip(_levelUpAnim);
        _jump = _skeleton.FindClip(_jumpAnim);
        _reviveDur = _revive?.Length ?? 0f;
        _levelUpDur = _levelUp?.Length ?? 0f;
    }
}
