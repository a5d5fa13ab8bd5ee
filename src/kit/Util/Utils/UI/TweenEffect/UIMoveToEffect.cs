/*
 * Moves an element between a resting position, where it ends up transparent, and one of two side
 * positions, where it ends up opaque. The instant methods set position and alpha at once, while
 * the Play methods return a sequence that runs both tweens together over the same time. That
 * sequence is not kept here, so only the caller can stop it.
 */
namespace Mox.HomeScene;

/// <summary>Slides a UI element out to the left or the right while it fades in, and back while it fades out.</summary>
public sealed class UIMoveToEffect : Component
{
    [Field] private RectTransform _rectTrans = null!;
    [Field] private CanvasGroup _canvasGr = null!;
    [Field] private Vector2 _initPos;
    [Field] private Vector2 _moveToPosLeft;
    [Field] private Vector2 _moveToPosRight;
    [Field] private float _time = 0.3f;

    public void ShowInstantFadeIn(bool left) => JumpTo(SidePosition(left), alpha: 1f);

    public void ShowInstantFadeOut() => JumpTo(_initPos, alpha: 0f);

    public Sequence PlayMoveFadeIn(bool left)
    {
        // Only the position is put back; the fade starts from the group's present alpha.
        _rectTrans.AnchoredPosition = _initPos;
        return MoveTo(SidePosition(left), alpha: 1f);
    }

    public Sequence PlayMoveFadeOut() => MoveTo(_initPos, alpha: 0f);

    private Vector2 SidePosition(bool left) => left ? _moveToPosLeft : _moveToPosRight;

    private void JumpTo(Vector2 position, float alpha)
    {
        _rectTrans.AnchoredPosition = position;
        _canvasGr.Alpha = alpha;
    }

    private Sequence MoveTo(Vector2 position, float alpha) =>
        Tweens.Sequence().Then(_rectTrans.TweenAnchoredPosition(position, _time)).With(_canvasGr.TweenAlpha(alpha, _time));
}
