namespace Cinderline.Engine;

/// <summary>Lifts the dark of a global light around its object, in the shape of a sprite: at most back to daylight.</summary>
public sealed class PointLight : Light
{
    [Field] public Sprite? Sprite { get; set; }

    /// <summary>Scales the sprite; for one that reaches one unit from its pivot, it is the light's radius.</summary>
    [Field] public float Radius { get; set; } = 1f;

    internal void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.SetTransform(Transform.LocalToWorld);
            painter.Draw(Sprite, Matrix3x2.CreateScale(Radius), Shine);
        }
    }
}
