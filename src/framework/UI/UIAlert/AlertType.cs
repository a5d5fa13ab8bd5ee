namespace Orvel.UI;

/// <summary>Picks a toast's colour.</summary>
public enum AlertType
{
    Normal,
    Error,
}
