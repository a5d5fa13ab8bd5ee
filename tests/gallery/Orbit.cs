/*
 * Circles an object around its starting local position.
 */
namespace Cinderline.Gallery;

/// <summary>Moves its object round the place where it began.</summary>
internal sealed class Orbit : Component
{
    [Field] private float _radius = 1f;
    [Field] private float _radiansPerSecond = 4f;

    private Vector3 _centre;

    protected override void OnStart() => _centre = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        // The angle comes from total time, not from added steps, so uneven frames cause no drift;
        // 4 radians a second is a lap in about 1.6 seconds.
        var (sin, cos) = MathF.SinCos(Time.Now * _radiansPerSecond);
        Transform.LocalPosition = _centre + _radius * new Vector3(cos, sin, 0f);
    }
}
