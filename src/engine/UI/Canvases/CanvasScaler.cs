namespace Cinderline.Engine;

/// <summary>Scales a root canvas so that a layout made for one resolution suits the screen.</summary>
public sealed class CanvasScaler : Component
{
    [Field] public Vector2 ReferenceResolution { get; set; } = new(1080f, 1920f);

    [Field] public CanvasFit Fit { get; set; }

    /// <summary>The screen pixels that one canvas unit covers.</summary>
    public float FactorFor(Vector2 screenSize)
    {
        var ratio = screenSize / ReferenceResolution;
        return Fit switch
        {
            CanvasFit.Width => ratio.X,
            CanvasFit.Height => ratio.Y,
            _ => MathF.Min(ratio.X, ratio.Y),
        };
    }
}
