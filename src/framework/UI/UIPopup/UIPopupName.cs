namespace Orvel.UI;

/// <summary>The popups that the framework brings with it; each game mode names its own.</summary>
public enum UIPopupName
{
    MessageBox,
}
