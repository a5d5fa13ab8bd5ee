/// <summary>Fades a set of images and texts out together. Disabling it does not stop the fade.</summary>
public sealed class UIFadeEffect : Component
{
    [Field] private bool _resetOnComplete = true;
    [Field] private Image[] _imageTargets = [];
    [Field] private Text[] _textTargets = [];
    [Field] private float _fadeDuration = 0.8f;

    /// <summary>The number that the fade counts down from.</summary>
    [Field] private float _smoothRatio = 100f;

    private Tween? _tweener;

    public event Action? OnFinishFadeEffect;

    public bool ResetOnComplete => _resetOnComplete;

    public void Show() => _tweener = Tweens.Value(_smoothRatio, 0f, _fadeDuration, value => SetAlpha(value / _smoothRatio))
        .LinkedTo(this)
        .OnComplete(Finish);

    /// <summary>Makes every target opaque again.</summary>
    public void Reset() => SetAlpha(1f);

    protected override void OnDestroy() => _tweener?.Kill();

    private void Finish()
    {
        OnFinishFadeEffect?.Invoke();
        if (_resetOnComplete)
        {
            Reset();
        }
    }

    private void SetAlpha(float alpha)
    {
        foreach (var image in _imageTargets)
        {
            image.Alpha = alpha;
        }

        foreach (var text in _textTargets)
        {
            text.Alpha = alpha;
        }
    }
}
