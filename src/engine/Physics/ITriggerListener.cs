namespace Cinderline.Engine;

/// <summary>A component that is told what touches the colliders on its own object, while it is enabled.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also called, at once, when <paramref name="other"/> is disabled or destroyed while it touches.</summary>
    void OnTriggerExit(Collider other);
}
