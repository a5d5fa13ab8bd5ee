/*
 * Shows a star steady or blinking, or hides it.
 */
namespace Vo;

/// <summary>One star of a perk card.</summary>
public sealed class UIRogueliteStar : Component
{
    private const float BlinkSeconds = 1f;

    [Field] private Image _imgStar = null!;

    public void Show(bool tween)
    {
        _imgStar.Enabled = true;
        // An earlier blink must end before the colour is reset, or it would go on changing the
        // alpha of a star that should be steady.
        _imgStar.KillTweens();
        _imgStar.Color = Color.White;
        if (tween)
        {
            _imgStar.TweenAlpha(0f, BlinkSeconds).Forever(LoopType.Yoyo);
        }
    }

    public void Hide() => _imgStar.Enabled = false;

    protected override void OnDisable() => _imgStar.KillTweens();
}
