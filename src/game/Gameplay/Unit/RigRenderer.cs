namespace Vo;

/// <summary>A view that plays one clip of its rig for each state, and can lock out the looping ones while a clip runs.</summary>
/// <typeparam name="TState">The view's states. Its zero value stands for none.</typeparam>
public abstract class RigRenderer<TState> : UnitRenderer where TState : struct, Enum
{
    [Field] protected Skeleton _skeleton = null!;

    protected TState _state;
    protected float _lockTimer;

    protected bool IsLocked => _lockTimer > 0f;

    public override void UpdateDt(float dt)
    {
        if (IsLocked)
        {
            _lockTimer -= dt;
        }
    }

    protected override void OnDisable()
    {
        _lockTimer = 0f;
        _state = default;
    }

    /// <summary>Starts a looping state, unless the view is locked or in it already.</summary>
    protected void Loop(TState state, RigClip? clip)
    {
        if (!IsLocked && Enters(ref _state, state))
        {
            Play(clip, loop: true);
        }
    }

    protected void Enter(TState state, RigClip? clip, bool loop)
    {
        _state = state;
        Play(clip, loop);
    }

    protected void Play(RigClip? clip, bool loop)
    {
        if (clip is not null)
        {
            _skeleton.Play(clip, loop);
        }
    }
}
