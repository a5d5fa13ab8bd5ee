namespace Cinderline.Engine;

/// <summary>Where a ray first meets a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);
