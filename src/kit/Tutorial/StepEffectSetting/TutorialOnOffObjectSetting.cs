namespace Tamber.Tutorial;

/// <summary>Switches objects on, after a delay that does not hold the step up, and optionally off again.</summary>
public sealed class TutorialOnOffObjectSetting : TutorialStepSetting
{
    [Field] private List<SceneObject> _lstObjs = [];
    [Field] private int _delayMilisecond;
    [Field] private bool _isHide;

    private Tween? _appearance;

    public override Task Show()
    {
        SwitchOff();
        _appearance = this.CallAfterMilliseconds(_delayMilisecond, SwitchOn);
        return Task.CompletedTask;
    }

    public override Task Hide()
    {
        if (_isHide)
        {
            SwitchOff();
        }

        return Task.CompletedTask;
    }

    private void SwitchOn() => _lstObjs.ForEach(obj => obj.SetActive(true));

    private void SwitchOff()
    {
        _appearance?.Kill();
        _lstObjs.ForEach(obj => obj.SetActive(false));
    }
}
