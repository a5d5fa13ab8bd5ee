namespace Tamber.Tutorial;

/// <summary>The speech bubble that explains a step, next to a point on screen.</summary>
public sealed class TutorialTip : TutorialPresenter<TutorialTip>
{
    private static LocalizedFunc? _localizedFunc;

    [Field] private RectTransform _rTrans = null!;
    [Field] private Text _txtTip = null!;
    [Field] private CanvasGroup _canvasGroup = null!;
    [Field] private float _durSecond = 0.25f;

    static TutorialTip() => Statics.ResetWith(() => _localizedFunc = null);

    public delegate string LocalizedFunc(string key);

    /// <summary>Names what turns keys into texts. Without it, or where it gives nothing, a tip shows its message as it is.</summary>
    public static void RegisterLocalize(LocalizedFunc? func) => _localizedFunc = func;

    public Task Show(Param? p, float delaySecond) => p is null ? Task.CompletedTask : Replace(async cancellation =>
    {
        IsUp = true;
        await this.DelayIfAny(delaySecond).CancelledBy(cancellation);
        SceneObject.SetActive(true);
        _txtTip.Value = TextOf(p);
        _rTrans.AnchoredPosition = PlaceOf(p.ScreenPoint);

        // Mirrored twice, the text reads the right way round.
        _rTrans.LocalScale = new Vector3(p.FlipX, 1f, 0f);
        _txtTip.Transform.LocalScale = _rTrans.LocalScale;
        await FadeTo(1f).CancelledBy(cancellation);
    });

    /// <summary>A tip that fades out stays active; only an instant hide deactivates it.</summary>
    public Task Hide(bool instant) => Replace(async cancellation =>
    {
        IsUp = false;
        if (instant)
        {
            _canvasGroup.KillTweens();
            _canvasGroup.Alpha = 0f;
            SceneObject.SetActive(false);
        }
        else
        {
            await FadeTo(0f).CancelledBy(cancellation);
        }
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        _canvasGroup.Alpha = 0f;
    }

    private static string TextOf(Param p) => (p.UseLocalize ? _localizedFunc?.Invoke(p.Message) : null) ?? p.Message;

    private Wait FadeTo(float alpha)
    {
        _canvasGroup.KillTweens();
        _canvasGroup.TweenAlpha(alpha, _durSecond);
        return this.Delay(_durSecond);
    }

    /// <summary>What the tip says, and where.</summary>
    public sealed class Param
    {
        public Vector2 ScreenPoint { get; init; }

        /// <summary>1 for the bubble as drawn, -1 for its mirror image.</summary>
        public float FlipX { get; init; } = 1f;

        public string Message { get; init; } = "";

        /// <summary>Whether the message is a key for the registered function.</summary>
        public bool UseLocalize { get; init; }
    }
}
