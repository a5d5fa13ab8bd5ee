namespace Cinderline.Engine;

/// <summary>A component that follows a pointer pressed on its object until the release, wherever it goes.</summary>
public interface IDragListener
{
    /// <summary>True to follow the slightest move, where otherwise an unsteady click would not count as a drag.</summary>
    bool DragsAtOnce => false;

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}
