/*
 * Looks up the configured clips once in OnCreate, then turns each request for a state into a Play
 * call on the skeleton. Show and PlayAnim share _currentAnim, the name last started, so a request
 * repeated every frame does not restart its clip. Attack skips that check and restarts each time.
 */
namespace TD;

/// <summary>A unit view that plays the animations of a skeleton. A request for one that the skeleton lacks is ignored.</summary>
public class UnitSkeletonRenderer : UnitRenderer
{
    [Field] protected Skeleton _skeAnim = null!;

    /// <summary>
    /// Kept in a field because passing Idle as a method group would allocate a new delegate for
    /// each attack.
    /// </summary>
    private readonly Action _returnToIdle;

    [Field] private string _appearName = "appear";
    [Field] private string _idleName = "idle";
    [Field] private string _walkName = "walk";
    [Field] private string _attackName = "atk";
    [Field] private string _takeDamageName = "hit";
    [Field] private string _dieName = "die";

    private string _currentAnim = "";
    private float _usualTimeScale = 1f;
    private RigClip? _appearAnim;
    private RigClip? _idleAnim;
    private RigClip? _walkAnim;
    private RigClip? _attackAnim;
    private RigClip? _takeDamageAnim;
    private RigClip? _dieAnim;

    public UnitSkeletonRenderer() => _returnToIdle = Idle;

    public override void PlayAnim(string animName)
    {
        if (_currentAnim != animName)
        {
            _currentAnim = animName;
            _skeAnim.Play(animName, loop: true);
        }
    }

    public override void SetTimeScale(float timeScale) => _skeAnim.TimeScale = timeScale;

    public override void Appear() => Show(_appearAnim, loop: false);

    public override void Idle() => Show(_idleAnim, loop: true);

    public override void Walk() => Show(_walkAnim, loop: true);

    public override void TakeDamage() => Show(_takeDamageAnim, loop: false);

    public override void Die() => Show(_dieAnim, loop: false);

    /// <summary>Plays the view's own attack from its start, whatever the name, and then idles.</summary>
    public override void Attack(string animName)
    {
        if (_attackAnim is not null)
        {
            // Idle runs when the attack completes, and Show ignores a clip whose name is already
            // current. If this still said "idle", that call would do nothing and the idle loop
            // would not come back.
            _currentAnim = _attackName;
            _skeAnim.ClearTracks();
            _skeAnim.Play(_attackAnim, onComplete: _returnToIdle);
        }
    }

    protected internal override void OnParked()
    {
        base.OnParked();
        // Has to be emptied before the Idle call below: for a unit parked while idling, Show would
        // otherwise skip the clip and leave the cleared tracks with nothing playing.
        _currentAnim = "";
        _skeAnim.TimeScale = _usualTimeScale;
        _skeAnim.ClearTracks();
        Idle();
    }

    protected override void OnCreate()
    {
        // The skeleton's own speed, which OnParked puts back after SetTimeScale has changed it.
        _usualTimeScale = _skeAnim.TimeScale;
        _appearAnim = _skeAnim.FindClip(_appearName);
        _idleAnim = _skeAnim.FindClip(_idleName);
        _walkAnim = _skeAnim.FindClip(_walkName);
        _attackAnim = _skeAnim.FindClip(_attackName);
        _takeDamageAnim = _skeAnim.FindClip(_takeDamageName);
        _dieAnim = _skeAnim.FindClip(_dieName);
    }

    private void Show(RigClip? clip, bool loop)
    {
        if (clip is not null && _currentAnim != clip.Name)
        {
            _currentAnim = clip.Name;
            _skeAnim.Play(clip, loop);
        }
    }
}
