/*
 * Makes the car shudder by an endless scale tween while it drives, and puts it back in its rest
 * pose when it stops. HealingCar calls Walk when a chase begins and Idle when it stops. The stored
 * state makes repeated calls harmless to a running tween.
 */
namespace Vo;

/// <summary>The view of a healing car, which shudders while it drives.</summary>
public sealed class HealingCarRenderer : TrainCarRenderer
{
    [Field] private float _scaleXFactor = 1.015f;
    [Field] private float _scaleYFactor = 0.985f;
    [Field] private float _scaleDuration = 0.15f;
    [Field] private Ease _scaleEase = Ease.InOutSine;
    [Field] private Vector3 _startLocalPos;
    [Field] private Vector3 _startLocalRot;
    [Field] private Vector3 _startScale = Vector3.One;

    private State _state;

    public enum State
    {
        None = 0,
        Idle = 1,
        Walk = 2,
        TakeDamage = 3,
    }

    public override void Idle()
    {
        if (!Enters(ref _state, State.Idle))
        {
            return;
        }

        // The tween never ends by itself and would overwrite the rest scale set below.
        Transform.KillTweens();
        Transform.LocalScale = _startScale;
        Transform.LocalPosition = _startLocalPos;
        Transform.LocalAngles = _startLocalRot;
    }

    public override void Walk()
    {
        if (!Enters(ref _state, State.Walk))
        {
            return;
        }

        Transform.KillTweens();
        // With the default factors the car grows 1.5 percent wider and 1.5 percent flatter, then
        // goes back, 0.15 seconds each way.
        Transform.TweenScale(_startScale * new Vector3(_scaleXFactor, _scaleYFactor, 1f), _scaleDuration)
            .Eased(_scaleEase)
            .Forever(LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Lets the next Idle or Walk take effect after the view is enabled again, even if it is
        // the same state as before.
        _state = State.None;
    }
}
