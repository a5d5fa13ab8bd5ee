/*
 * Builds the bubble's content from a target and a message, then awaits the shared tip, including
 * its delay and fade. Without a tip instance the step goes on with no bubble.
 */
namespace Tamber.Tutorial;

/// <summary>Puts the speech bubble on a target. A mirrored target mirrors the bubble.</summary>
public sealed class TutorialTipSetting : TutorialStepSetting
{
    [Field] private RectTransform _rTransPoint = null!;
    [Field] private float _delaySecond;
    [Field] private string _message = "";
    [Field] private bool _useLocalize = true;
    /// <summary>
    /// When off, the bubble stays up after the step hides.
    /// </summary>
    [Field] private bool _hideWhenNextStep = true;

    public override async Task Show()
    {
        if (TutorialTip.Instance is not { } tip)
        {
            return;
        }

        // The target's X scale passes through unchanged: at -1 the tip mirrors both bubble and
        // text, so the words still read normally.
        var param = new TutorialTip.Param
        {
            Message = _message,
            UseLocalize = _useLocalize,
            ScreenPoint = ScreenPointOf(_rTransPoint),
            FlipX = _rTransPoint.LocalScale.X,
        };
        await tip.Show(param, _delaySecond);
    }

    public override Task Hide() =>
        _hideWhenNextStep && TutorialTip.Instance is { } tip ? tip.Hide(instant: false) : Task.CompletedTask;
}
