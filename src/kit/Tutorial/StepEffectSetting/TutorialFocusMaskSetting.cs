/*
 * Aims the shared focus mask at one target while a step shows. Show awaits the mask, so the step
 * does too, and where no mask instance exists both calls complete at once.
 */
namespace Tamber.Tutorial;

/// <summary>Closes the spotlight in on a target.</summary>
public sealed class TutorialFocusMaskSetting : TutorialStepSetting
{
    [Field] private RectTransform _rTransPoint = null!;
    [Field] private UIFocusMaskController.Shape _shape;
    [Field] private Vector3 _scale = Vector3.One;
    [Field] private float _delaySecond;
    [Field] private bool _hideWhenNextStep = true;

    public override async Task Show()
    {
        if (UIFocusMaskController.Instance is { } mask)
        {
            // The point is measured before the delay is handed on, so a target that moves
            // meanwhile is not followed.
            var param = new UIFocusMaskController.Param { ScreenPoint = ScreenPointOf(_rTransPoint), Shape = _shape, Scale = _scale.XY };
            await mask.Show(param, _delaySecond);
        }
    }

    public override Task Hide() => _hideWhenNextStep && UIFocusMaskController.Instance is { } mask ? mask.Hide() : Task.CompletedTask;
}
