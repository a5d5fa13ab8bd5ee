/*
 * Converts a range in pixels to world units each late update, using the camera's current zoom.
 */
namespace DustWind;

/// <summary>Keeps particles the same size on the screen at any zoom.</summary>
public sealed class ParticleSizeByPixels : Component
{
    [Field] private Camera? _cam;
    [Field] private float minPixels = 5f;
    [Field] private float maxPixels = 8f;

    private ParticleSystem _particles = null!;

    protected override void OnCreate() => _particles = this.Require<ParticleSystem>();

    protected override void OnLateUpdate()
    {
        if (_cam.Exists())
        {
            // A camera 1080 pixels high that shows 10 units gives 108, so 5 pixels become about
            // 0.046 units.
            var pixelsPerUnit = _cam.PixelSize.Y / _cam.ViewRect.Height;
            _particles.Size = new FloatRange(minPixels / pixelsPerUnit, maxPixels / pixelsPerUnit);
        }
    }
}
