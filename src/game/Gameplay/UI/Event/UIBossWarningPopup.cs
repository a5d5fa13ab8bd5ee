/*
 * Runs a boss alert from entrance to exit. Showing it sets the portrait, slides the icon in from
 * the left and the panel from the right, and starts endless stripe and label loops beside a
 * countdown. When the countdown ends, the loops stop, the parts slide back out and the popup
 * hides, which also completes any tweens left on the parts. The slides share home positions
 * captured at the first showing, so those must be known before any slide begins.
 */
namespace Vo;

/// <summary>Announces a boss with a sliding portrait and scrolling hazard stripes, then leaves by itself.</summary>
public sealed class UIBossWarningPopup : UIPopup
{
    /// <summary>
    /// Keeps the divisor in PlayScrollingLines positive, so a scroll speed of zero or below still
    /// gives a finite duration.
    /// </summary>
    private const float SlowestScroll = 1f;

    [Field] private Image? _iconBoss;
    [Field] private RectTransform? _iconBossRT;
    [Field] private RectTransform? _warningPanel;
    [Field] private RectTransform?[] warningLines = [];
    [Field] private Text? labelTMP;
    [Field] private float _autoHideAfterSecond = 4f;
    [Field] private float scrollSpeed = 500f;
    [Field] private bool rightToLeft = true;
    [Field] private float flashTime = 0.12f;
    [Field] private float _offscreenDistance = 1400f;
    [Field] private float _enterDuration = 0.55f;
    [Field] private float _exitDuration = 0.4f;
    [Field] private bool _useUnscaledTime = true;

    private readonly List<Sequence> _scrollSeqs = [];
    private Sequence? _blinkSeq;
    private Vector2 _iconHomePos;
    private Vector2 _panelHomePos;
    private bool _homeCaptured;

    // Counts the hides, so that a countdown begun before one does not cut the next showing short.
    private int _hideCount;

    public RectTransform? IconRT => _iconBossRT ?? _iconBoss?.RectTransform;

    /// <summary>
    /// Derived from the home position rather than the current one, so entrance and exit use the
    /// same point: a home x of 100 with a distance of 1400 gives -1300, and the panel mirrors this
    /// to the right.
    /// </summary>
    private Vector2 IconOffscreenPos => _iconHomePos - Vector2.UnitX * _offscreenDistance;

    private Vector2 PanelOffscreenPos => _panelHomePos + Vector2.UnitX * _offscreenDistance;

    public void PlayEnterAnim()
    {
        SlideIn(IconRT, IconOffscreenPos, _iconHomePos);
        SlideIn(_warningPanel, PanelOffscreenPos, _panelHomePos);
    }

    /// <summary>
    /// Moves each stripe by its own width per loop, so the duration follows from the width: 1000
    /// wide at a speed of 500 takes 2 seconds. Null entries are skipped.
    /// </summary>
    public void PlayScrollingLines()
    {
        // Killing the old loops puts the stripes back at their starts, which must happen before
        // the positions are read below, or each restart would begin from a drifted place.
        StopScrolling();
        foreach (var line in warningLines.OfType<RectTransform>())
        {
            var start = line.AnchoredPosition;
            var distance = line.Size.X;
            var seconds = MathF.Abs(distance / MathF.Max(scrollSpeed, SlowestScroll));
            _scrollSeqs.Add(Tweens.Sequence()
                .Then(line.TweenAnchoredX(start.X + (rightToLeft ? -distance : distance), seconds).Eased(Ease.Linear))
                .Forever()
                .Unscaled(_useUnscaledTime)
                .LinkedTo(line)
                .OnKill(() => line.AnchoredPosition = start));
        }
    }

    /// <summary>
    /// Fades the label through a CanvasGroup, one flashTime up and one down, so the default 0.12
    /// gives a full blink every 0.24 seconds.
    /// </summary>
    public void PlayAlertBlink()
    {
        StopBlink();
        if (labelTMP is null)
        {
            return;
        }

        var group = labelTMP.FindOrAdd<CanvasGroup>();
        group.Alpha = 0f;
        _blinkSeq = Tweens.Sequence()
            .Then(group.TweenAlpha(1f, flashTime))
            .Then(group.TweenAlpha(0f, flashTime))
            .Forever()
            .Unscaled(_useUnscaledTime)
            .LinkedTo(group);
    }

    public async Task AutoHideAfter()
    {
        var hideCount = _hideCount;
        await Wait.Seconds(_autoHideAfterSecond).OwnedBy(this);
        if (hideCount == _hideCount)
        {
            await HideWithAnim();
        }
    }

    public async Task HideWithAnim()
    {
        StopScrolling();
        StopBlink();
        // Both parts leave at once and the wait lasts until both are done; a missing part counts
        // as done immediately.
        await Task.WhenAll(SlideOut(IconRT, IconOffscreenPos), SlideOut(_warningPanel, PanelOffscreenPos));
        // The popup may have been destroyed during the slide, and then there is nothing left to
        // hide.
        if (this.Exists())
        {
            Hide();
        }
    }

    public void StopScrolling()
    {
        foreach (var sequence in _scrollSeqs)
        {
            sequence.Kill();
        }

        _scrollSeqs.Clear();
        foreach (var line in warningLines)
        {
            line?.KillTweens(complete: true);
        }
    }

    public void StopBlink()
    {
        _blinkSeq?.Kill();
        _blinkSeq = null;
        labelTMP?.KillTweens(complete: true);
    }

    public void StopAllAnims()
    {
        StopScrolling();
        StopBlink();
        IconRT?.KillTweens(complete: true);
        _warningPanel?.KillTweens(complete: true);
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        if (Parameter is Param param)
        {
            _iconBoss?.Sprite = VoResourceManager.Required.GetGameplayIcon(param.BossId.ToString());
        }

        // Captured only once, because an exit leaves the parts offscreen and a later showing would
        // otherwise take that place for home.
        if (!_homeCaptured)
        {
            _homeCaptured = true;
            _iconHomePos = IconRT?.AnchoredPosition ?? default;
            _panelHomePos = _warningPanel?.AnchoredPosition ?? default;
        }

        PlayEnterAnim();
        PlayScrollingLines();
        PlayAlertBlink();
        AutoHideAfter().Forget();
    }

    protected override void OnHiding()
    {
        base.OnHiding();
        _hideCount++;
        StopAllAnims();
    }

    private void SlideIn(RectTransform? part, Vector2 from, Vector2 home)
    {
        if (part is null)
        {
            return;
        }

        // An unfinished slide has to end before the start position is set, or it would go on
        // moving the part against the new one.
        part.KillTweens(complete: true);
        part.AnchoredPosition = from;
        part.TweenAnchoredPosition(home, _enterDuration).Eased(Ease.OutBack).Unscaled(_useUnscaledTime);
    }

    private async Task SlideOut(RectTransform? part, Vector2 to)
    {
        if (part is not null)
        {
            await part.TweenAnchoredPosition(to, _exitDuration).Eased(Ease.InBack).Unscaled(_useUnscaledTime);
        }
    }

    /// <summary>The boss that is coming.</summary>
    public sealed class Param
    {
        public EnemyId BossId { get; init; }
    }
}
