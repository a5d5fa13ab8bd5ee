using static Tamber.UI.UIGlobalAnimation;

namespace Tamber.UI;

/// <summary>One piece of the HUD, which slides between a shown and a hidden position. Its canvas is off while it is hidden.</summary>
public sealed class UIGlobalAnimationItem : Component
{
    [Field] private string _name = "";
    [Field] private Canvas _canvas = null!;
    [Field] private RectTransform _rTransCanvasRoot = null!;
    [Field] private RectTransform _rTrans = null!;

    /// <summary>The corner that the two positions are measured from.</summary>
    [Field] private Alignment _originalAnchor = Alignment.Center;
    [Field] private Vector2 _diablePos;
    [Field] private Vector2 _enablePos;

    [Field] private float _durationSecond = 0.5f;
    [Field] private float _delaySecond;
    [Field] private Ease _ease = Ease.OutBack;
    [Field] private float _easeOverShoot = 1f;

    [Field] private float _hideDurationSecond = 0.5f;
    [Field] private float _hideDelaySecond;
    [Field] private Ease _hideEase = Ease.InBack;
    [Field] private float _hideEaseOverShoot = 1f;

    [Field] private Signal _onShown = new();
    [Field] private Signal _onHidden = new();

    /// <summary>The key by which settings address the piece.</summary>
    public string Name => _name;

    public async Task Show(SettingItemInfo? entry)
    {
        _canvas.Enabled = true;
        _rTrans.KillTweens();
        var target = entry is { UseCustom: true } ? CalculatePosition(entry) : _enablePos;
        if (RectTransformUtils.IsSamePoint(_rTrans.AnchoredPosition, target))
        {
            return;
        }

        _ = _rTrans.TweenAnchoredPosition(target, _durationSecond)
            .Delayed(_delaySecond)
            .Eased(_ease, _easeOverShoot)
            .OnComplete(() => Arrive(isShown: true, _onShown));
        await this.Delay(_durationSecond + _delaySecond);
    }

    /// <summary>An instant hide raises no event, but takes as long to complete as any other.</summary>
    public async Task Hide(bool instant)
    {
        _rTrans.KillTweens();
        if (RectTransformUtils.IsSamePoint(_rTrans.AnchoredPosition, _diablePos))
        {
            return;
        }

        if (instant)
        {
            _rTrans.AnchoredPosition = _diablePos;
            _canvas.Enabled = false;
        }
        else
        {
            _ = _rTrans.TweenAnchoredPosition(_diablePos, _hideDurationSecond)
                .Delayed(_hideDelaySecond)
                .Eased(_hideEase, _hideEaseOverShoot)
                .OnComplete(() => Arrive(isShown: false, _onHidden));
        }

        await this.Delay(_hideDurationSecond + _hideDelaySecond);
    }

    /// <summary>The entry's custom position, measured from the piece's own anchor in place of the entry's.</summary>
    public Vector2 CalculatePosition(SettingItemInfo entry)
    {
        var shift = RectTransformUtils.GetAnchorMinMaxByCorner(entry.Anchor)
            - RectTransformUtils.GetAnchorMinMaxByCorner(_originalAnchor);
        return entry.AnchorPos + shift * _rTransCanvasRoot.Size;
    }

    protected override void OnCreate() => _canvas ??= this.Require<Canvas>();

    private void Arrive(bool isShown, Signal signal)
    {
        _canvas.Enabled = isShown;
        signal.Raise();
    }
}
