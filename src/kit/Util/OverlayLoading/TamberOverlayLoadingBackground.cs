/*
 * Switches its object on and off for the overlay, through methods that a subclass can override.
 */
namespace Tamber.Utils;

/// <summary>One background of the <see cref="TamberOverlayLoading"/>.</summary>
public class TamberOverlayLoadingBackground : Component
{
    [Field] public RectTransform RTrans = null!;

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);
}
