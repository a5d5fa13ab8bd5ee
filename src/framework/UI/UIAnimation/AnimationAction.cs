namespace Orvel.UI.Animation;

/// <summary>The four channels of an element that can be animated.</summary>
public enum AnimationAction
{
    Move,
    Rotate,
    Scale,
    Fade,
}
