namespace Cinderline.Engine;

/// <summary>A component that is told when the pointer comes over its object or any descendant, and when it leaves them all.</summary>
public interface IHoverListener
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
