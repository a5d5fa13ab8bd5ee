namespace Tamber.Tutorial;

/// <summary>Dims the screen. Unless told otherwise it leaves the overlay up for the next step.</summary>
public sealed class TutorialOverlaySetting : TutorialStepSetting
{
    private const float Opaque = 255f;

    /// <summary>From 0 to 255.</summary>
    [Field] private int _alpha = 168;
    [Field] private bool _raycastTarget = true;
    [Field] private float _delaySecond;
    [Field] private bool _hideWhenNextStep;

    public override Task Show() =>
        TutorialOverlay.Instance?.Show(new TutorialOverlay.Param { Alpha = _alpha / Opaque, RayCast = _raycastTarget }, _delaySecond)
        ?? Task.CompletedTask;

    public override Task Hide() => _hideWhenNextStep && TutorialOverlay.Instance is { } overlay ? overlay.Hide() : Task.CompletedTask;
}
