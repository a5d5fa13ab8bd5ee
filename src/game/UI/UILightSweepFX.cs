namespace Vo;

/// <summary>Passes a gleam over something once each time it is switched on, and then switches itself off.</summary>
public sealed class UILightSweepFX : Component
{
    [Field] private Transform _moveTrans = null!;
    [Field] private float _duration = 1f;
    [Field] private Vector3 _localStartPos;
    [Field] private Vector3 _localEndPos;
    [Field] private CanvasGroup _blendGraphic = null!;

    public void StartLightSweep()
    {
        _moveTrans.KillTweens();
        _blendGraphic.KillTweens();
        _moveTrans.LocalPosition = _localStartPos;
        _blendGraphic.Alpha = 0f;

        _moveTrans.TweenLocalPosition(_localEndPos, _duration).Eased(Ease.InQuad).OnComplete(() => SceneObject.SetActive(false));
        _blendGraphic.TweenAlpha(1f, _duration / 2f).Eased(Ease.InQuad);
    }

    protected override void OnEnable() => StartLightSweep();
}
