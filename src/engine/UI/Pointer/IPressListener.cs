namespace Cinderline.Engine;

/// <summary>A component that is told of presses. A press ends on release, wherever that is, or when another object starts to drag.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
