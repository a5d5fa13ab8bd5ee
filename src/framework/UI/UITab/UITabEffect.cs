/*
 * UITabButton calls Play at each change of selection, and Play writes one value of each pair to
 * its target at once, without animation.
 */
namespace Orvel.UI;

/// <summary>The two looks of a <see cref="UITabButton"/>. Each part applies only when its target is set.</summary>
public sealed class UITabEffect : Component
{
    [Field] private Image? img;
    [Field] private Color normalImgColor = Color.Black;
    [Field] private Color selectedImgColor = Color.Black;
    [Field] private Text? text;
    [Field] private Color normalTextColor = Color.Black;
    [Field] private Color selectedTextColor = Color.Black;
    [Field] private RectTransform? moveObj;
    [Field] private Vector2 normalPos;
    [Field] private Vector2 selectedPos;
    [Field] private Transform? scaleObj;
    /// <summary>
    /// Scales start at one, so a scaleObj with no scales given is drawn at scale one and does not
    /// shrink to nothing.
    /// </summary>
    [Field] private Vector3 normalScale = Vector3.One;
    [Field] private Vector3 selectedScale = Vector3.One;
    [Field] private Image? imgSpr;
    [Field] private Sprite? normalSprite;
    [Field] private Sprite? selectedSprite;

    public void Play(bool selected)
    {
        img?.Color = selected ? selectedImgColor : normalImgColor;
        text?.Color = selected ? selectedTextColor : normalTextColor;
        moveObj?.AnchoredPosition = selected ? selectedPos : normalPos;
        scaleObj?.LocalScale = selected ? selectedScale : normalScale;
        // An unset sprite is assigned as null, so it clears the image's present sprite instead of
        // keeping it.
        imgSpr?.Sprite = selected ? selectedSprite : normalSprite;
    }
}
