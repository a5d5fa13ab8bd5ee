namespace Orvel.UI;

/// <summary>The pointer gesture that a button behaviour answers to.</summary>
public enum UIButtonBehaviorType
{
    OnClick,
    OnDoubleClick,
    OnLongClick,
    OnPointerEnter,
    OnPointerExit,
    OnPointerDown,
    OnPointerUp,
}
