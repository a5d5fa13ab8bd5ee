namespace Tamber.Utils;

/// <summary>The base of the effects that rock their object, and put it straight again when they are stopped.</summary>
public abstract class RotationShakeEffect : TweenEffect
{
    [Field] protected float _time = 0.5f;
    [Field] protected bool _isLoop;

    [Field] private bool _autoPlay = true;

    private Vector3? _originAngle;

    public void Play()
    {
        // In the middle of a shake the present angles are not the ones to come back to.
        if (!IsRunning)
        {
            _originAngle = Transform.LocalAngles;
        }

        ForceStop();
        Run(Shake().Looped(_isLoop ? Tween.Endless : 1, LoopType.Yoyo));
    }

    public void ForceStop()
    {
        Transform.LocalAngles = _originAngle ?? Transform.LocalAngles;
        Kill();
    }

    /// <summary>One pass of the shake.</summary>
    protected abstract Tween Shake();

    protected override void OnEnable()
    {
        if (_autoPlay)
        {
            Play();
        }
    }

    protected override void OnDisable() => ForceStop();
}
