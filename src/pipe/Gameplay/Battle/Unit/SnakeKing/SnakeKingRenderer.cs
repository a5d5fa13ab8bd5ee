/*
 * Animates the snake's head by tweening its two jaws and its own height. Walking starts an endless
 * chewing loop, biting plays one finite sequence, and disabling ends both. Offsets are added to
 * the pose found when a movement starts, so the state and the kept sequence stop repeated calls
 * from piling up.
 */
namespace Zorvan;

/// <summary>The snake's head: its jaws work as it crawls, and it rears up to bite.</summary>
public sealed class SnakeKingRenderer : UnitRenderer
{
    private const float ChewAngle = 15f;
    private const float ChewSeconds = 0.2f;
    private const float GapeAngle = 25f;
    private const float RearHeight = 0.25f;
    private const float RearSeconds = 0.6f;
    private const float StrikeSeconds = 0.2f;
    private const float CloseSeconds = 0.4f;

    [Field] private Transform _upperJaw = null!;
    [Field] private Transform _lowerJaw = null!;

    private State _state;
    private Sequence? _attackSequence;

    public enum State
    {
        None,
        Walk,
        Attack,
    }

    public override void Walk()
    {
        if (!Enters(ref _state, State.Walk))
        {
            return;
        }

        _upperJaw.KillTweens();
        _lowerJaw.KillTweens();
        // From rest at 0, the upper jaw swings between 0 and 15 while the lower mirrors it between
        // 0 and -15.
        _upperJaw.TweenLocalAngle(_upperJaw.LocalAngle + ChewAngle, ChewSeconds).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
        _lowerJaw.TweenLocalAngle(_lowerJaw.LocalAngle - ChewAngle, ChewSeconds).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
    }

    public override void Attack(string animName)
    {
        if (_attackSequence is { IsActive: true })
        {
            return;
        }

        // Read only when no bite is running, or a raised head would become the new resting height.
        var y = Transform.LocalPosition.Y;
        var upper = _upperJaw.LocalAngle;
        var lower = _lowerJaw.LocalAngle;
        _attackSequence = Tweens.Sequence()
            .Then(Transform.TweenLocalY(y + RearHeight, RearSeconds).Eased(Ease.OutQuad))
            .With(_upperJaw.TweenLocalAngle(upper + GapeAngle, RearSeconds).Eased(Ease.OutSine))
            .With(_lowerJaw.TweenLocalAngle(lower - GapeAngle, RearSeconds).Eased(Ease.OutSine))
            .Then(Transform.TweenLocalY(y, StrikeSeconds).Eased(Ease.InExpo))
            .Then(_upperJaw.TweenLocalAngle(upper, CloseSeconds).Eased(Ease.InOutSine))
            .With(_lowerJaw.TweenLocalAngle(lower, CloseSeconds).Eased(Ease.InOutSine));
    }

    protected override void OnDisable()
    {
        _state = State.None;
        // Completing the sequence, not just stopping it, brings the head back down to its starting
        // height. The jaws are zeroed afterwards, so the next walk measures from rest.
        _attackSequence?.Kill(complete: true);
        _upperJaw.KillTweens();
        _lowerJaw.KillTweens();
        _upperJaw.LocalAngle = 0f;
        _lowerJaw.LocalAngle = 0f;
    }
}
