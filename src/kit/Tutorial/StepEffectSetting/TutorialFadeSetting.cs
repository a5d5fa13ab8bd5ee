namespace Tamber.Tutorial;

/// <summary>Fades a group of the step's own objects in, and optionally out again.</summary>
public sealed class TutorialFadeSetting : TutorialStepSetting
{
    [Field] private CanvasGroup? _canvasGroup;
    [Field] private float _from;
    [Field] private float _to;
    [Field] private float _delay;
    [Field] private float _duration = 0.5f;

    /// <summary>The step waits for the first pass only.</summary>
    [Field] private int _loops = 1;

    /// <summary>Jumps to fully opaque after the delay, whatever the fade's goal.</summary>
    [Field] private bool _instant;
    [Field] private bool _isHide;
    [Field] private bool _isHideInstant;

    private Tween? _tweener;

    public override async Task Show()
    {
        if (!_canvasGroup.Exists())
        {
            return;
        }

        StopFade();
        _canvasGroup.Alpha = _from;
        if (_instant)
        {
            await this.DelayIfAny(_delay);
            _canvasGroup.Alpha = 1f;
        }
        else
        {
            _tweener = _canvasGroup.TweenAlpha(_to, _duration).Delayed(_delay).Looped(_loops);
            await this.Delay(_duration + _delay);
        }
    }

    public override async Task Hide()
    {
        StopFade();
        if (!_canvasGroup.Exists() || !_isHide)
        {
            return;
        }

        if (_isHideInstant)
        {
            _canvasGroup.Alpha = 0f;
        }
        else
        {
            _tweener = _canvasGroup.TweenAlpha(0f, _duration);
        }

        await this.Delay(_duration);
    }

    protected override void OnDisable() => StopFade();

    private void StopFade()
    {
        _tweener?.Kill();
        _tweener = null;
    }
}
