/*
 * Keeps a resting pose of position, rotation, scale and alpha, and puts the element back into it.
 * The Update methods copy the live values into the Start fields, first on creation, and the Reset
 * methods write them back, singly or together. UIShowable builds on this: when it animates, it
 * resets the channels that the animation leaves alone, or all four for an instant one, so a wrong
 * Start value ends up on screen.
 */
using Orvel.UI.Animation;

namespace Orvel.UI;

/// <summary>A UI element that remembers its resting pose and can change places with its siblings.</summary>
public class UIBaseComponent : Component, IAnimatedPart
{
    [Field] public Vector3 StartPosition;
    [Field] public Vector3 StartRotation;
    [Field] public Vector3 StartScale = Vector3.One;
    [Field] public float StartAlpha = 1f;

    private RectTransform? _rectTransform;

    public RectTransform RectTransform => _rectTransform ??= this.Require<RectTransform>();

    public int OrderInParent
    {
        get => Transform.SiblingIndex;
        set => Transform.SiblingIndex = value;
    }

    /// <summary>
    /// Restores input as well as the pose: the canvas group is set to be interactable and to block
    /// raycasts.
    /// </summary>
    public virtual void ResetToStartValues()
    {
        ResetCanvasGroup(interactable: true, blocksRaycasts: true);
        ResetPosition();
        ResetRotation();
        ResetScale();
        ResetAlpha();
    }

    public void ResetCanvasGroup(bool interactable, bool blocksRaycasts) =>
        UIAnimator.ResetCanvasGroup(RectTransform, interactable, blocksRaycasts);

    public virtual void ResetPosition() => RectTransform.AnchoredPosition3D = StartPosition;

    public virtual void ResetRotation() => RectTransform.LocalAngles = StartRotation;

    public virtual void ResetScale() => RectTransform.LocalScale = StartScale;

    public virtual void ResetAlpha() => this.Find<CanvasGroup>()?.Alpha = StartAlpha;

    public virtual void UpdateStartValues()
    {
        UpdateStartPosition();
        UpdateStartRotation();
        UpdateStartScale();
        UpdateStartAlpha();
    }

    public virtual void UpdateStartPosition() => StartPosition = RectTransform.AnchoredPosition3D;

    public virtual void UpdateStartRotation() => StartRotation = RectTransform.LocalAngles;

    public virtual void UpdateStartScale() => StartScale = RectTransform.LocalScale;

    /// <summary>
    /// An element without a CanvasGroup counts as opaque, so 1 is stored.
    /// </summary>
    public virtual void UpdateStartAlpha() => StartAlpha = this.Find<CanvasGroup>()?.Alpha ?? 1f;

    public void BringForward() => OrderInParent++;

    /// <summary>
    /// Stops at 0, the rearmost place: index 2 becomes 1, and 0 stays 0.
    /// </summary>
    public void BringBackward() => OrderInParent = Math.Max(OrderInParent - 1, 0);

    public void MoveToTop() => Transform.MakeLastSibling();

    public void MoveToBack() => OrderInParent = 0;

    /// <summary>Answers the back button, and says whether it was handled.</summary>
    public virtual bool OnBackClick()
    {
        Log.Info("OnBackClick " + SceneObject.Name);
        return true;
    }

    /// <summary>
    /// Overwrites whatever the template stored in the Start fields with the pose found at creation.
    /// </summary>
    protected override void OnCreate() => UpdateStartValues();

    /// <summary>The component beside this one, looked up again whenever the cached one is gone.</summary>
    private protected T? Beside<T>(ref T? cache)
        where T : Component => cache.Exists() ? cache : cache = this.Find<T>();
}
