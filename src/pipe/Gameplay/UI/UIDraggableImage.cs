/*
 * Adds up the pointer's movements while the image is dragged, with the image faded and open to the
 * pointer; the release undoes both and leaves the position alone.
 */
namespace Zorvan;

/// <summary>An image that follows the pointer and stays where it is dropped.</summary>
public sealed class UIDraggableImage : Component, IDragListener
{
    private const float DraggedAlpha = 0.6f;

    [Field] private Canvas _canvas = null!;
    [Field] private RectTransform _rectTransform = null!;
    [Field] private CanvasGroup _canvasGroup = null!;

    private Vector2 _originalPosition;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _originalPosition = _rectTransform.AnchoredPosition;
        _canvasGroup.Alpha = DraggedAlpha;
        _canvasGroup.BlocksPointer = false;
    }

    /// <summary>
    /// The pointer moves in screen pixels and the image in canvas units: 20 pixels at a scale
    /// factor of 2 move it by 10.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => _rectTransform.AnchoredPosition += pointer.Delta / _canvas.ScaleFactor;

    public void OnEndDrag(PointerEvent pointer)
    {
        _canvasGroup.Alpha = 1f;
        _canvasGroup.BlocksPointer = true;
    }
}
