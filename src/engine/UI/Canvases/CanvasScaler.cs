namespace Cinderline.Engine;

/// <summary>Scales a root canvas so that a layout made for one resolution stays in view whole, on a screen of any shape.</summary>
public sealed class CanvasScaler : Component
{
    [Field] public Vector2 ReferenceResolution { get; set; } = new(1080f, 1920f);

    /// <summary>The screen pixels that one canvas unit covers.</summary>
    public float FactorFor(Vector2 screenSize)
    {
        var ratio = screenSize / ReferenceResolution;
        return MathF.Min(ratio.X, ratio.Y);
    }
}
