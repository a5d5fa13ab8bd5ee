/*
 * Animates an enemy by pairing a limb animation with a tween of the whole body, chosen by
 * _enemyId. Walk starts a motion only on entering its state, while Attack starts one at each call.
 * The _state field links the two: an attack leaves the walk state, so the next Walk starts its
 * motion again.
 */
namespace Zorvan;

/// <summary>An enemy's view. The elite stomps and smashes; all others sway and lunge.</summary>
public sealed class EnemyTestRenderer : TweenedRenderer
{
    private const float LungeAngle = -45f;

    [Field] private EnemyId _enemyId;

    private State _state;

    public enum State
    {
        None,
        Idle,
        Walk,
        Attack,
    }

    public override void Walk()
    {
        // Walk can be called again while walking; leaving here keeps the motion from starting over
        // in mid-step.
        if (!Enters(ref _state, State.Walk))
        {
            return;
        }

        MoveLimbs("walk");
        if (_enemyId == EnemyId.Elite1)
        {
            Stomp();
        }
        else
        {
            Sway();
        }
    }

    public override void Attack(string animName)
    {
        // Set without a check, so that a second attack in a row plays too.
        _state = State.Attack;
        MoveLimbs("attack", loop: false);
        if (_enemyId == EnemyId.Elite1)
        {
            Smash();
        }
        else
        {
            Lunge(LungeAngle);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Without this, an enemy that was disabled while walking would count as walking still, and
        // its next Walk would start no motion.
        _state = State.None;
    }

    /// <summary>
    /// One round takes 1.8 seconds: a rocking of 0.7, a wait of 0.2, a jump and landing of 0.7, and
    /// another wait of 0.2.
    /// </summary>
    private void Stomp()
    {
        StandUpright();
        Tweens.Sequence()
            .Then(Transform.TweenAngle(5f, 0.3f).Eased(Ease.InOutSine))
            .Then(Transform.TweenAngle(-5f, 0.3f).Eased(Ease.InOutSine))
            .Then(Transform.TweenAngle(0f, 0.1f))
            .ThenWait(0.2f)
            .Then(Transform.TweenLocalY(0.6f, 0.4f).Eased(Ease.OutQuad))
            .With(Transform.TweenScaleY(1.15f, 0.4f).Eased(Ease.OutSine))
            .Then(Transform.TweenLocalY(0f, 0.2f).Eased(Ease.InQuad))
            .With(Transform.TweenScaleY(0.85f, 0.2f).Eased(Ease.InQuad))
            .Then(Transform.TweenScaleY(1f, 0.1f))
            .ThenWait(0.2f)
            .Forever();
    }

    /// <summary>
    /// Plays once in 0.6 seconds: it leans back, swings through, returns to angle 0 and shakes.
    /// </summary>
    private void Smash()
    {
        StandUpright();
        Tweens.Sequence()
            .Then(Transform.TweenLocalAngle(-60f, 0.25f).Eased(Ease.OutQuad))
            .Then(Transform.TweenLocalAngle(30f, 0.1f).Eased(Ease.InCubic))
            .Then(Transform.TweenLocalAngle(0f, 0.15f).Eased(Ease.OutBack))
            .Then(Transform.ShakePosition(new Vector3(0.15f, 0.05f, 0f), seconds: 0.1f, jolts: 10, randomness: 45f));
    }

    /// <summary>A stomp may be cut short in the air, stretched.</summary>
    private void StandUpright()
    {
        StandStill();
        // A stomp takes Y anywhere from 0.85 to 1.15; X and Z are kept as they are.
        Transform.LocalScale = Transform.LocalScale with { Y = 1f };
    }
}
