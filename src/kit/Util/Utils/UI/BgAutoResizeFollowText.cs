namespace Tamber.Utils;

/// <summary>Keeps a sliced sprite the size of the text in front of it, when bound to a <see cref="TextSizer"/>.</summary>
public sealed class BgAutoResizeFollowText : Component
{
    [Field] private SpriteRenderer _sprBg = null!;
    [Field] private RectTransform _rTransText = null!;
    [Field] private Vector2 _padding = new(0.2f, 0f);

    public void OnChangeSize(Vector2 size)
    {
        _sprBg.Size = size + _padding;
        _rTransText.AnchoredPosition = new Vector2(0f, size.Y / 2f);
    }
}
