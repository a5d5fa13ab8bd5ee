namespace Vo;

/// <summary>Plays an enemy's rig. An attack or a flinch runs to its end before anything but death replaces it.</summary>
public class EnemyRenderer : RigRenderer<EnemyRenderer.State>
{
    [Field] private string _appearAnim = "appear";
    [Field] private string _attackAnim = "attack";
    [Field] private string _dieAnim = "die";
    [Field] private string _walkAnim = "walk";
    [Field] private string _idleAnim = "idle";
    [Field] private string _hitAnim = "hit";

    private RigClip? _appear;
    private RigClip? _attack;
    private RigClip? _die;
    private RigClip? _walk;
    private RigClip? _idle;
    private RigClip? _hit;
    private float _attackDur;
    private float _hitDur;

    public enum State
    {
        None = 0,
        Idle = 1,
        Walk = 2,
        Attack = 3,
        Hit = 4,
        Die = 5,
    }

    public override void Walk() => Loop(State.Walk, _walk);

    public override void Idle() => Loop(State.Idle, _idle);

    public override void Attack(string animName) => Interrupt(State.Attack, _attack, _attackDur);

    public override void TakeDamage() => Interrupt(State.Hit, _hit, _hitDur);

    public override void Die()
    {
        if (_state != State.Die)
        {
            Enter(State.Die, _die, loop: false);
        }
    }

    protected override void OnCreate()
    {
        _appear = _skeleton.FindClip(_appearAnim);
        _attack = _skeleton.FindClip(_attackAnim);
        _die = _skeleton.FindClip(_dieAnim);
        _walk = _skeleton.FindClip(_walkAnim);
        _idle = _skeleton.FindClip(_idleAnim);
        _hit = _skeleton.FindClip(_hitAnim);
        _attackDur = _attack?.Length ?? 0f;
        _hitDur = _hit?.Length ?? 0f;
    }

    // A body fresh from the pool would otherwise lie as it fell until its first request.
    protected override void OnEnable() => PlayOnce(State.None, _appear);

    private void Interrupt(State state, RigClip? clip, float duration)
    {
        if (!IsLocked || _state == state)
        {
            PlayOnce(state, clip);
            _lockTimer = duration;
        }
    }

    /// <summary>Nothing makes requests of an enemy between its blows, so it goes on breathing by itself.</summary>
    private void PlayOnce(State state, RigClip? clip)
    {
        Enter(state, clip, loop: false);
        if (clip is not null && _idle is not null)
        {
            _skeleton.Queue(_idle, loop: true);
        }
    }
}
