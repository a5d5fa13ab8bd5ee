namespace Cinderline.Engine;

/// <summary>A component that is told when the wheel turns over its object.</summary>
public interface IWheelListener
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
