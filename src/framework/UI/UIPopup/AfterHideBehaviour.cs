namespace Orvel.UI;

/// <summary>What becomes of a popup once it is hidden.</summary>
public enum AfterHideBehaviour
{
    Disable,
    Destroy,
}
