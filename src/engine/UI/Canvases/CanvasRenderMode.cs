namespace Cinderline.Engine;

/// <summary>Where a root canvas lies.</summary>
public enum CanvasRenderMode
{
    /// <summary>Over everything that the cameras draw. Its world positions are screen pixels.</summary>
    Overlay,

    /// <summary>Across the view of its camera, sorted among that camera's renderers; an overlay until it has a camera.</summary>
    Camera,

    /// <summary>Wherever its transform puts it, like any other object.</summary>
    World,
}
