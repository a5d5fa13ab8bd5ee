/*
 * Passes one target's place, angle and scale to the shared hand and awaits the tap; Hide calls the
 * hand off without waiting for it.
 */
namespace Tamber.Tutorial;

/// <summary>Has the hand tap a target, turned and scaled as the target is.</summary>
public sealed class TutorialHandTouchSetting : TutorialStepSetting
{
    [Field] private RectTransform? _rTransPoint;
    [Field] private bool _showCircle = true;
    [Field] private float _delaySecond;

    public override async Task Show()
    {
        // A missing target ends the call quietly here. Left to ScreenPointOf it would throw and
        // fail the step.
        if (TutorialHand.Instance is not { } hand || !_rTransPoint.Exists())
        {
            return;
        }

        var param = new TutorialHand.TouchParam
        {
            ScreenPoint = ScreenPointOf(_rTransPoint),
            EulerAngleZ = _rTransPoint.LocalAngle,
            LocalScale = _rTransPoint.LocalScale.XY,
            ShowCircle = _showCircle,
        };
        await hand.ShowTouch(param, _delaySecond);
    }

    public override Task Hide()
    {
        TutorialHand.Instance?.Hide();
        return Task.CompletedTask;
    }
}
