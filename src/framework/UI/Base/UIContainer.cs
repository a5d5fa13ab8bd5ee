/*
 * Switches one part on and off through its object, canvas and raycaster, and keeps a resting pose
 * for it. Init comes first, since it finds the canvas and raycaster that Enable and Disable act
 * on, and records the pose that the Reset methods write back. This is a plain object and not a
 * component, so its owner has to make these calls; without a RectTransform all three do nothing.
 */
using Orvel.UI.Animation;

namespace Orvel.UI;

/// <summary>One part of a popup, its content or its backdrop: how to switch it on and off, and its resting pose.</summary>
public class UIContainer : IAnimatedPart
{
    public const bool DEFAULT_DISABLE_CANVAS = true;
    public const bool DEFAULT_DISABLE_OBJECT = true;
    public const bool DEFAULT_DISABLE_GRAPHIC_RAYCASTER = true;
    public const bool DEFAULT_ENABLED = true;

    [Field] public Canvas? Canvas;
    [Field] public CanvasGroup? CanvasGroup;
    [Field] public bool DisableCanvas = DEFAULT_DISABLE_CANVAS;
    [Field] public bool DisableObject = DEFAULT_DISABLE_OBJECT;

    /// <summary>Counts only together with <see cref="DisableCanvas"/>.</summary>
    [Field] public bool DisableGraphicRaycaster = DEFAULT_DISABLE_GRAPHIC_RAYCASTER;
    /// <summary>
    /// When false, Enable does nothing and Init switches the part off without recording its pose;
    /// Disable works regardless.
    /// </summary>
    [Field] public bool Enabled = DEFAULT_ENABLED;
    [Field] public PointerRaycaster? GraphicRaycaster;
    [Field] public RectTransform? RectTransform;
    [Field] public float StartAlpha = 1f;
    [Field] public Vector3 StartPosition;
    [Field] public Vector3 StartRotation;
    [Field] public Vector3 StartScale = Vector3.One;

    RectTransform? IAnimatedPart.RectTransform => RectTransform;

    /// <summary>
    /// With DisableObject and DisableCanvas both false the part stays as it is. With only
    /// DisableCanvas set, the object remains active while its canvas, and by default its raycaster,
    /// go off.
    /// </summary>
    public virtual void Disable()
    {
        if (RectTransform is null)
        {
            return;
        }

        if (DisableObject)
        {
            RectTransform.SceneObject.SetActive(false);
        }

        if (DisableCanvas)
        {
            Canvas?.Enabled = false;
            if (DisableGraphicRaycaster)
            {
                GraphicRaycaster?.Enabled = false;
            }
        }
    }

    public virtual void Enable()
    {
        if (!Enabled || RectTransform is null)
        {
            return;
        }

        // Switches all three on whatever the Disable flags say, so a flag changed since the last
        // Disable leaves nothing off.
        RectTransform.SceneObject.SetActive(true);
        Canvas?.Enabled = true;
        GraphicRaycaster?.Enabled = true;
    }

    /// <summary>Finds the part's components, takes its pose as the resting one and leaves it unseen.</summary>
    public virtual void Init()
    {
        if (RectTransform is null)
        {
            return;
        }

        Canvas = RectTransform.Find<Canvas>();
        GraphicRaycaster = RectTransform.Find<PointerRaycaster>();
        CanvasGroup = RectTransform.Find<CanvasGroup>();
        if (!Enabled)
        {
            Disable();
            return;
        }

        UpdateStartValues();
        // Only the canvas and raycaster go off here; the object keeps its active state, whatever
        // DisableObject says.
        Canvas?.Enabled = false;
        GraphicRaycaster?.Enabled = false;
    }

    /// <summary>
    /// Looks the group up each time instead of using the CanvasGroup field, so it does not depend
    /// on Init.
    /// </summary>
    public virtual void ResetAlpha() => RectTransform?.Find<CanvasGroup>()?.Alpha = StartAlpha;

    public virtual void ResetPosition() => RectTransform?.AnchoredPosition3D = StartPosition;

    public virtual void ResetRotation() => RectTransform?.LocalAngles = StartRotation;

    public virtual void ResetScale() => RectTransform?.LocalScale = StartScale;

    public virtual void ResetToStartValues()
    {
        if (RectTransform is null)
        {
            return;
        }

        UIAnimator.ResetCanvasGroup(RectTransform);
        ResetPosition();
        ResetRotation();
        ResetScale();
        ResetAlpha();
    }

    /// <summary>
    /// Falls back to 1 without a RectTransform or group, where the other three keep their old
    /// value.
    /// </summary>
    public virtual void UpdateStartAlpha() => StartAlpha = RectTransform?.Find<CanvasGroup>()?.Alpha ?? 1f;

    public virtual void UpdateStartPosition() => StartPosition = RectTransform?.AnchoredPosition3D ?? StartPosition;

    public virtual void UpdateStartRotation() => StartRotation = RectTransform?.LocalAngles ?? StartRotation;

    public virtual void UpdateStartScale() => StartScale = RectTransform?.LocalScale ?? StartScale;

    public virtual void UpdateStartValues()
    {
        if (RectTransform is null)
        {
            return;
        }

        UpdateStartPosition();
        UpdateStartRotation();
        UpdateStartScale();
        UpdateStartAlpha();
    }

    public void FullScreen(bool resetScaleToOne) => RectTransform?.FullScreen(resetScaleToOne);

    /// <summary>
    /// Restores the four switches only; the components found and the recorded pose stay.
    /// </summary>
    public void Reset()
    {
        DisableCanvas = DEFAULT_DISABLE_CANVAS;
        DisableObject = DEFAULT_DISABLE_OBJECT;
        DisableGraphicRaycaster = DEFAULT_DISABLE_GRAPHIC_RAYCASTER;
        Enabled = DEFAULT_ENABLED;
    }
}
