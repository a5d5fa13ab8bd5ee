namespace Cinderline.Engine;

/// <summary>A widget that the player operates, and that can be told not to answer.</summary>
public abstract class Control : Component
{
    [Field]
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnInteractableSet();
        }
    } = true;

    /// <summary>True when the control is live and interactable, and no group above it says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.FindLive<CanvasGroup>() is { Interactable: false })
                {
                    return false;
                }
            }

            return IsLive && Interactable;
        }
    }

    private protected virtual void OnInteractableSet()
    {
    }
}
