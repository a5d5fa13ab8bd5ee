/*
 * Fades a canvas group in and out over a background and a progress bar. Show picks the background,
 * activates the object and starts the fade, while Hide fades out and leaves the cleanup to
 * EndHiding. IsShowing turns repeated calls into no-ops. Both methods kill the tween in _tweener
 * before starting another, so that two fades do not compete for the alpha.
 */
namespace Tamber.Utils;

/// <summary>The full-screen picture and progress bar behind which scenes change.</summary>
public sealed class TamberOverlayLoading : Component
{
    /// <summary>Keeps a fraction such as 0.3, which a float holds a hair too high, from being rounded up to 31.</summary>
    private const float PercentTolerance = 1e-4f;

    [Field] private CanvasGroup _canvasGroup = null!;
    [Field] private Transform _bgContainer = null!;
    [Field] private Slider _sliderLoad = null!;
    [Field] private Text _txtPercent = null!;
    [Field] private float _tweenDuration = 0.2f;
    [Field] private TamberOverlayLoadingBackground _defaultBackgorund = null!;
    [Field] private TamberOverlayLoadingBackground? _curBackground;
    [Field] private List<TamberOverlayLoadingBackground> _lstRandomizedBackgrounds = [];

    private Tween? _tweener;

    /// <summary>True while it is shown or fading in.</summary>
    public bool IsShowing { get; private set; }

    /// <param name="bg">Becomes the overlay's, and is destroyed when that hides. Without one, a random one is shown.</param>
    public void Show(bool instant, TamberOverlayLoadingBackground? bg = null)
    {
        if (IsShowing)
        {
            return;
        }

        IsShowing = true;
        _tweener?.Kill();
        // With no background passed and none in the list, the current one is left as it is.
        if ((bg ?? RandomBackground()) is { } background)
        {
            ChangeBackground(background);
        }

        SceneObject.SetActive(true);
        _canvasGroup.Alpha = instant ? 1f : 0f;
        if (!instant)
        {
            _tweener = _canvasGroup.TweenAlpha(1f, _tweenDuration);
        }
    }

    public void Hide(bool instant)
    {
        if (!IsShowing)
        {
            return;
        }

        // Cleared as the fade-out begins, so a Show that comes during it is accepted and fades in
        // again from alpha 0.
        IsShowing = false;
        _tweener?.Kill();
        if (instant)
        {
            EndHiding();
        }
        else
        {
            _tweener = _canvasGroup.TweenAlpha(0f, _tweenDuration).OnComplete(EndHiding);
        }
    }

    public void SetPercent(int percent)
    {
        // Dividing by 100f keeps the fraction: 45 gives 0.45, where integer division would give 0.
        _sliderLoad.Value = percent / 100f;
        _txtPercent.SetNumber(percent, "", "%");
        // Each update brings the bar back, even after EnableSlider(false).
        EnableSlider(true);
    }

    /// <summary>Shows a fraction as a percentage, rounded up.</summary>
    public void SetPercent(float value) => SetPercent((int)MathF.Ceiling(value * 100f - PercentTolerance));

    public void EnableSlider(bool value) => _sliderLoad.SceneObject.SetActive(value);

    public TamberOverlayLoadingBackground? RandomBackground() => _lstRandomizedBackgrounds is { Count: > 0 } backgrounds
        ? backgrounds[Chance.NewGenerator().Next(backgrounds.Count)]
        : null;

    protected override void OnDisable() => _tweener?.Kill();

    private void ChangeBackground(TamberOverlayLoadingBackground background)
    {
        var rect = background.RTrans;
        if (rect.Parent != _bgContainer)
        {
            rect.SetParent(_bgContainer, keepWorldPlacement: false);
            rect.LocalRotation = Quaternion.Identity;
            rect.FullScreen(resetScaleToOne: true);
        }

        // Hiding comes first because both may be the same background, which the reverse order
        // would leave hidden.
        _curBackground?.Hide();
        _curBackground = background;
        background.Show();
    }

    private void EndHiding()
    {
        SceneObject.SetActive(false);
        // A background from the list stays current and undestroyed, so that it can be picked
        // again.
        if (_curBackground is not null && _lstRandomizedBackgrounds.Contains(_curBackground))
        {
            return;
        }

        _defaultBackgorund.Show();
        // The default must survive, since it becomes the current background again below.
        if (_curBackground != _defaultBackgorund)
        {
            _curBackground?.SceneObject.Destroy();
        }

        _curBackground = _defaultBackgorund;
    }
}
