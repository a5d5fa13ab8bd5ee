/*
 * Passes the button's placement and timing to the skip control and completes at once, so the delay
 * never holds the step up.
 */
namespace Tamber.Tutorial;

/// <summary>Offers the skip button during a step.</summary>
public sealed class TutorialSkipSetting : TutorialStepSetting
{
    [Field] private TutorialSkip _skip = null!;
    [Field] private Alignment _alignment = Alignment.Bottom;
    [Field] private Vector2 _anchorPos;
    /// <summary>
    /// In milliseconds, unlike the seconds that the hand and tip settings take.
    /// </summary>
    [Field] private int _milisecondDelay;
    [Field] private bool _inactiveAfterClick = true;

    public override Task Show()
    {
        _skip.Show(_alignment, _anchorPos, _milisecondDelay, _inactiveAfterClick);
        return Task.CompletedTask;
    }

    public override Task Hide()
    {
        _skip.Hide();
        return Task.CompletedTask;
    }
}
