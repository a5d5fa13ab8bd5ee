namespace Orvel.UI;

/// <summary>How far a popup, view or animated element is through showing or hiding.</summary>
public enum VisibilityState
{
    Showing,
    Shown,
    Hiding,
    Hidden,
}
