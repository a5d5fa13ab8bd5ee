namespace Cinderline.Engine;

/// <summary>A component that is told when the pointer is pressed and released on its object with no drag between.</summary>
public interface IClickListener
{
    void OnPointerClick(PointerEvent pointer);
}
