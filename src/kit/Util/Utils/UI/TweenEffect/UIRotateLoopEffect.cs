/*
 * Sets the starting angles on each enabling, then runs an endless, even turn that the base class
 * kills on disabling.
 */
namespace Tamber.Utils;

/// <summary>Turns a UI element over and over while enabled.</summary>
public sealed class UIRotateLoopEffect : TweenEffect
{
    [Field] private RectTransform _rTrans = null!;
    [Field] private Vector3 _initEulers;
    [Field] private Vector3 _rotationEulers;
    [Field] private float _timePerCycle = 0.5f;
    [Field] private RotateMode _mode = RotateMode.Shortest;
    [Field] private LoopType _loopType = LoopType.Restart;

    protected override void OnEnable()
    {
        // Must come before the tween, or a re-enabled element would turn from where it last
        // stopped.
        _rTrans.Angles = _initEulers;
        Run(_rTrans.TweenRotation(_rotationEulers, _timePerCycle, _mode).Forever(_loopType).Eased(Ease.Linear));
    }
}
