namespace Cinderline.Engine;

/// <summary>A source of light for the cameras that see its object's layer.</summary>
public abstract class Light : Component, ITinted
{
    static Light() => Statics.ResetWith(Live.Clear);

    private protected Light()
    {
    }

    [Field] public Color Color { get; set; } = Color.White;

    [Field] public float Intensity { get; set; } = 1f;

    internal static List<Light> Live { get; } = [];

    /// <summary>What the light adds, as an opaque colour.</summary>
    internal Color Shine => Color.FromVector(Color.AsVector4() * (Intensity * Color.A)).WithAlpha(1f);

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
