/// <summary>The mark on the ground under a boss, which pulses at a slightly uneven pace.</summary>
public sealed class EnemyBossShadowDanger : Component
{
    /// <summary>
    /// A pause at the end of each round. With the default values a round lasts 0.6 there, 0.6 back
    /// and 0.1 at rest, 1.3 seconds in all.
    /// </summary>
    private const float RestSeconds = 0.1f;
    private const float PaceJitter = 0.05f;

    /// <summary>The object's own, unless set.</summary>
    [Field] private SpriteRenderer? _shadowRenderer;

    [Field] private float _minAlpha = 0.35f;
    [Field] private float _maxAlpha = 0.9f;
    [Field] private float _alphaHalfPeriod = 0.6f;

    /// <summary>Its x scales the whole shadow.</summary>
    [Field] private Vector2 _scalePulse = new(1.04f, 0.96f);

    [Field] private float _scaleHalfPeriod = 0.6f;

    private Sequence? _loopSeq;
    private Vector3 _baseScale;
    private Color _baseColor;

    public void StartLoop()
    {
        if (_shadowRenderer is null)
        {
            return;
        }

        // Puts a running pulse back to its resting scale and colour before they are read below.
        // Otherwise a restart in mid-pulse would take the swollen scale as the new base.
        StopLoop();
        _baseScale = Transform.LocalScale;
        _baseColor = _shadowRenderer.Color;
        // The fade runs from the present alpha to the minimum and back, so this sets the bright
        // end of the pulse.
        _shadowRenderer.Alpha = _maxAlpha;
        _loopSeq = Tweens.Sequence()
            .Then(ThereAndBack(_shadowRenderer.TweenAlpha(_minAlpha, _alphaHalfPeriod)))
            .With(ThereAndBack(Transform.TweenScale(_baseScale * _scalePulse.X, _scaleHalfPeriod)))
            .ThenWait(RestSeconds)
            .ThenCall(VaryPace)
            .Forever();
    }

    public void StopLoop()
    {
        // The base values exist only once a loop has started. Without this check, a stop before
        // the first start would set the scale to zero.
        if (_loopSeq is { IsActive: true })
        {
            // Killed before the restore, so that the loop cannot write over the values put back.
            _loopSeq.Kill();
            _shadowRenderer?.Color = _baseColor;
            Transform.LocalScale = _baseScale;
        }
    }

    protected override void OnCreate() => _shadowRenderer ??= this.Find<SpriteRenderer>();

    protected override void OnEnable() => StartLoop();

    protected override void OnDisable() => StopLoop();

    private static Tween ThereAndBack(Tween tween) => tween.Eased(Ease.InOutSine).Looped(2, LoopType.Yoyo);

    /// <summary>
    /// Called at the end of each round, so the pace changes between pulses and not within one. A
    /// time scale from 0.95 to 1.05 makes a round of 1.3 seconds last about 1.37 to 1.24.
    /// </summary>
    private void VaryPace() => _loopSeq?.TimeScale = 1f + Chance.Between(-PaceJitter, PaceJitter);
}
