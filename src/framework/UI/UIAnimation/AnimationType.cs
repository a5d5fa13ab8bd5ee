namespace Orvel.UI.Animation;

/// <summary>The moment in an element's life that an animation belongs to.</summary>
public enum AnimationType
{
    Undefined,
    Show,
    Hide,
    Loop,
    Punch,
    State,
}
