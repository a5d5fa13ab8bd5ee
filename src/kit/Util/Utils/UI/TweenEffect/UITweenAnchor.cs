namespace Tamber.UI;

/// <summary>The base of the effects that slide a UI element in and out along one axis, from wherever it is.</summary>
public abstract class UITweenAnchor : Component
{
    [Field] private RectTransform _rTrans = null!;
    [Field] private float _duration = 0.5f;

    /// <summary>For sliding in. Sliding out has the usual ease.</summary>
    [Field] private Ease _ease = Ease.Linear;

    /// <summary>Counts the slides begun, so that one overtaken by another leaves the end to that one.</summary>
    private int _slides;

    public abstract Task Show(bool instant);

    public abstract Task Hide(bool instant);

    protected override void OnDisable() => _rTrans.KillTweens();

    /// <summary>An inactive object does not slide, but is simply put there.</summary>
    /// <returns>False when another slide began meanwhile: its end is the one that counts.</returns>
    private protected async Task<bool> Slide(Axis axis, float to, bool isShowing, bool instant)
    {
        var slides = ++_slides;
        _rTrans.KillTweens();
        if (instant || !SceneObject.IsActiveInScene)
        {
            var position = _rTrans.AnchoredPosition;
            _rTrans.AnchoredPosition = axis == Axis.Horizontal ? position with { X = to } : position with { Y = to };
            return true;
        }

        var slide = axis == Axis.Horizontal ? _rTrans.TweenAnchoredX(to, _duration) : _rTrans.TweenAnchoredY(to, _duration);
        if (isShowing)
        {
            _ = slide.Eased(_ease);
        }

        await this.Delay(_duration);
        return slides == _slides;
    }
}
