namespace Cinderline.Engine;

/// <summary>The picture that runs along a line, and how it is laid on: x is along the line and y across it.</summary>
public sealed class Material
{
    /// <summary>To repeat or scroll it must be a wrapping sprite. Without one the line is plain.</summary>
    [Field] public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the number of repeats; a negative one mirrors the picture.</summary>
    [Field] public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>In repeats. As x grows, the picture moves toward the line's start.</summary>
    [Field] public Vector2 TextureOffset { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
