namespace Cinderline.Engine;

/// <summary>One living particle.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>The share of its life that has passed.</summary>
    public float Age;

    public float AgePerSecond;
    public float Size;
    public float Angle;
    public float Spin;
    public Color Color;
    public int Sprite;
}
