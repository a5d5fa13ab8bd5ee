namespace Orvel.UI;

/// <summary>A rectangle that a show or hide animates, and that knows its own resting pose.</summary>
public interface IAnimatedPart
{
    RectTransform? RectTransform { get; }

    void ResetPosition();

    void ResetRotation();

    void ResetScale();

    void ResetAlpha();
}
