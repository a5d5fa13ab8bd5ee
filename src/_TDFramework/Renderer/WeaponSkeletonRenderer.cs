/*
 * Finds its clips in OnCreate and starts them according to the state and lock timer of the base
 * class. Attack and Reload go through PlayLocked, which holds the lock for the clip's length; Idle
 * loops and sets no lock.
 */
namespace TD;

/// <summary>A weapon view that plays the animations of a skeleton. Only an attack may cut another attack short.</summary>
public class WeaponSkeletonRenderer : WeaponRenderer
{
    [Field] private Skeleton _skeletonAnim = null!;
    [Field] private string _idleName = "idle";
    [Field] private string _attackName = "atk";
    [Field] private string _reloadName = "reload";

    private RigClip? _idleAnim;
    private RigClip? _attackAnim;
    private RigClip? _reloadAnim;

    public override void Idle()
    {
        // A request made during a lock is dropped, not queued, so idling begins only if the caller
        // asks again afterwards.
        if (_state == State.Idle || _lockTimer > 0f)
        {
            return;
        }

        _state = State.Idle;
        if (_idleAnim is not null)
        {
            _skeletonAnim.Play(_idleAnim, loop: true);
        }
    }

    public override void Attack(string atkName)
    {
        // An attack restarts over an attack, but one asked for with 0.4 seconds of a reload left
        // is dropped.
        if (_state == State.Attack || _lockTimer <= 0f)
        {
            PlayLocked(State.Attack, string.IsNullOrEmpty(atkName) ? _attackAnim : _skeletonAnim.FindClip(atkName));
        }
    }

    public override void Reload()
    {
        if (_state != State.Reload && _lockTimer <= 0f)
        {
            PlayLocked(State.Reload, _reloadAnim);
        }
    }

    protected override void OnCreate()
    {
        _idleAnim = _skeletonAnim.FindClip(_idleName);
        _attackAnim = _skeletonAnim.FindClip(_attackName);
        _reloadAnim = _skeletonAnim.FindClip(_reloadName);
    }

    private void PlayLocked(State state, RigClip? clip)
    {
        _state = state;
        // Without a clip the state still changes, but the timer stays as it was, so a missing
        // animation adds no lock.
        if (clip is not null)
        {
            _skeletonAnim.Play(clip);
            _lockTimer = clip.Length;
        }
    }
}
