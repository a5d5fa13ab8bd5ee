namespace Zorvan;

/// <summary>The band that units walk on.</summary>
public sealed class Ground : Component
{
    /// <summary>How far the band reaches above and below its object.</summary>
    [Field] private float _height = 0.1f;

    public float RandomY() => Transform.Position.Y + Chance.Between(-_height, _height);
}
