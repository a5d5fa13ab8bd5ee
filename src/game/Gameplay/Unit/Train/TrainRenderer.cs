/*
 * Switches the locomotive between a resting and a panting look. TrainRunning calls Walk or Idle on
 * its renderer at every step, so both act only on a change of state. Rest ends the endless tweens
 * and restores the start pose.
 */
namespace Vo;

/// <summary>A locomotive's view, which pants and smokes while the train moves.</summary>
public sealed class TrainRenderer : UnitRenderer
{
    [Field] private ParticleSystem? _smoke;
    [Field] private float _scaleXFactor = 1.015f;
    [Field] private float _scaleYFactor = 0.985f;
    [Field] private float _scaleDuration = 0.15f;
    [Field] private Ease _scaleEase = Ease.InOutSine;
    [Field] private Vector3 _startLocalPos;
    [Field] private Vector3 _startLocalRot;
    [Field] private Vector3 _startScale = Vector3.One;
    [Field] private string _brakeSound = "";

    private State _state;

    public enum State
    {
        None,
        Idle,
        Walk,
        TakeDamage,
    }

    public override void Idle()
    {
        if (_state == State.Idle)
        {
            return;
        }

        if (_state == State.Walk)
        {
            // Only a train that was moving brakes aloud; going from None to Idle is silent.
            AudioManager.Instance?.PlaySFX(_brakeSound);
        }

        _state = State.Idle;
        Rest();
    }

    public override void Walk()
    {
        if (!Enters(ref _state, State.Walk))
        {
            return;
        }

        Transform.KillTweens();
        // Scaled from the stored start scale, so repeated walks do not drift. By default the width
        // grows by 1.5% while the height shrinks by as much.
        Transform.TweenScaleX(_startScale.X * _scaleXFactor, _scaleDuration).Eased(_scaleEase).Forever(LoopType.Yoyo);
        Transform.TweenScaleY(_startScale.Y * _scaleYFactor, _scaleDuration).Eased(_scaleEase).Forever(LoopType.Yoyo);
        _smoke?.Play();
    }

    protected override void OnDisable()
    {
        // None lets the next Idle or Walk take effect, whichever comes first.
        _state = State.None;
        Rest();
    }

    private void Rest()
    {
        Transform.KillTweens();
        Transform.LocalScale = _startScale;
        Transform.LocalPosition = _startLocalPos;
        Transform.LocalAngles = _startLocalRot;
        _smoke?.Stop();
    }
}
