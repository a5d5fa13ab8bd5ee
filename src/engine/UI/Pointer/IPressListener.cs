namespace Cinderline.Engine;

/// <summary>A component that is told of presses. A press ends on any release, or when another object starts to drag.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
