namespace Tamber.UI;

/// <summary>Covers the screen while the player must wait, in one of three looks that share a toggle group.</summary>
public sealed class UILoadingOverlay : ManualSingletonMono<UILoadingOverlay>
{
    [Field] private WyToggle _togEmpty = null!;
    [Field] private WyToggle _togLoadingIcon = null!;
    [Field] private WyToggle _togLoadingProcess = null!;

    // The overlay itself writes neither of these.
    [Field] private Slider? _sliderProcess;
    [Field] private Text? _txtProcess;

    private Option _opt;

    public enum Option
    {
        Empty,
        LoadingIcon,
        LoadingProcess,
    }

    public void Show(Option opt)
    {
        _opt = opt;
        var look = _opt switch
        {
            Option.Empty => _togEmpty,
            Option.LoadingIcon => _togLoadingIcon,
            Option.LoadingProcess => _togLoadingProcess,
            _ => null,
        };
        look?.Show();
    }

    public void Hide()
    {
        _togLoadingProcess.Visible = false;
        _togLoadingIcon.Visible = false;
        _togEmpty.Visible = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Hide();
    }
}
