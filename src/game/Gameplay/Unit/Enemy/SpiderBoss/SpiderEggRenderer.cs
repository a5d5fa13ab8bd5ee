namespace Vo;

/// <summary>An egg on the ground throbs, then shakes and cracks, and swells just before it hatches.</summary>
public sealed class SpiderEggRenderer : UnitRenderer
{
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.4f;
    private const float ShakeStrength = 0.04f;
    private const float ShakeSeconds = 0.2f;
    private const int ShakeJolts = 20;
    private const int Shakes = 5;
    private const float CrackFadeSeconds = 0.6f;
    private const float CrackSeconds = 0.9f;
    private const float SwollenScale = 1.3f;
    private const float SwellSeconds = 0.15f;

    [Field] private Transform _egg = null!;
    [Field] private SceneObject _shadow = null!;
    [Field] private SpriteRenderer? _crackLayer;

    /// <summary>From landing to the first crack. The egg should hatch about 1.05 seconds after that.</summary>
    [Field] private float _calmSeconds = 1f;

    [Field] private Signal _onLand = new();

    private Sequence? _countdown;

    public void Fly()
    {
        _egg.SceneObject.SetActive(true);
        _shadow.SetActive(false);
    }

    /// <summary>The egg has landed. It stays in view until its unit goes, however long a pause puts that off.</summary>
    public override void Idle()
    {
        _shadow.SetActive(true);
        ResetEggState();
        _egg.TweenScale(PulseScale, PulseSeconds).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
        _countdown = Tweens.Sequence().ThenWait(_calmSeconds).ThenCall(Crack).ThenWait(CrackSeconds).ThenCall(Swell).LinkedTo(this);
        _onLand.Raise();
    }

    public void ResetEggState()
    {
        _countdown?.Kill();
        _egg.KillTweens();
        _egg.LocalScale = Vector3.One;
        _egg.LocalPosition = Vector3.Zero;
        _egg.SceneObject.SetActive(true);
        _crackLayer?.KillTweens();
        _crackLayer?.Color = Color.White.WithAlpha(0f);
    }

    protected override void OnDisable() => ResetEggState();

    private void Crack()
    {
        _egg.ShakePosition(ShakeStrength, ShakeSeconds, ShakeJolts).Looped(Shakes);
        _crackLayer?.TweenAlpha(1f, CrackFadeSeconds).Eased(Ease.InQuad);
    }

    private void Swell()
    {
        _egg.KillTweens();
        _egg.TweenScale(SwollenScale, SwellSeconds).Eased(Ease.OutBack);
    }
}
