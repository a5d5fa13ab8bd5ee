namespace Vo;

/// <summary>Plays the hero's rig, and fades it to a ghost while the hero is down.</summary>
public sealed class HeroRenderer : UnitRenderer
{
    private static readonly Color Ghost = new(1f, 1f, 1f, 0.5f);

    [Field] private Skeleton _skeleton = null!;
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

    private State _state = State.Idle;
    private float _reviveDur;
    private float _levelUpDur;
    private RigClip? _idle;
    private RigClip? _run;
    private RigClip? _revive;
    private RigClip? _levelUp;
    private RigClip? _jump;
    private float _lockTimer;

    public enum State
    {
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
        if (_state != State.Jump)
        {
            _state = State.Jump;
            Play(_jump, loop: false);
            _jumpDust?.Play();
            SoundEffectManager.PlayIfNamed(_jumpSound);
        }
    }

    public void Revive()
    {
        if (_state != State.Revive)
        {
            _state = State.Revive;
            _lockTimer = _reviveDur;
            _skeleton.Color = Color.White;
            Play(_revive, loop: false);
            _reviveGlow?.Play();
            SoundEffectManager.PlayIfNamed(_reviveSound);
        }
    }

    public override void Die()
    {
        _state = State.Die;
        _skeleton.Color = Ghost;
    }

    public async Task LevelUp()
    {
        Play(_levelUp, loop: false);
        await Wait.Milliseconds(Scalar.RoundToInt(_levelUpDur * 1000f)).OwnedBy(this);
        Play(_idle, loop: true);
    }

    public void SetSortingGroup(int order) => _sortingGroup.SortingOrder = order;

    public override void UpdateDt(float dt)
    {
        if (_lockTimer > 0f)
        {
            _lockTimer -= dt;
        }
    }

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

    protected override void OnDisable()
    {
        _lockTimer = 0f;
        _state = State.None;
    }

    private void Loop(State state, RigClip? clip)
    {
        if (_lockTimer <= 0f && _state != state)
        {
            _state = state;
            Play(clip, loop: true);
        }
    }

    private void Play(RigClip? clip, bool loop)
    {
        if (clip is not null)
        {
            _skeleton.Play(clip, loop);
        }
    }
}
