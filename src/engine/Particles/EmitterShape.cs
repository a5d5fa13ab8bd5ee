namespace Cinderline.Engine;

/// <summary>Where, around its object, a particle system lets particles out.</summary>
public enum EmitterShape
{
    Point,

    /// <summary>Anywhere inside an ellipse.</summary>
    Circle,

    /// <summary>On the edge of an ellipse.</summary>
    Ring,

    Box,
}
