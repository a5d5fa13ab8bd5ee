namespace Cinderline.Engine;

/// <summary>How a button shows that it is hovered, pressed or out of use.</summary>
public enum ButtonFeedback
{
    Tint,
    None,
}
