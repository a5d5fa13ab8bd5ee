/*
 * Refits the particle system's box to the camera's view each late update and centres it there,
 * keeping its own depth.
 */
namespace DustWind;

/// <summary>Makes a particle system emit over all that a camera sees.</summary>
public sealed class FitEmitterToCamera : Component
{
    [Field] private Camera? _cam;
    [Field] private ParticleSystem? ps;
    [Field] private float margin = 0.3f;

    protected override void OnValidate() => ps ??= this.Find<ParticleSystem>();

    protected override void OnLateUpdate()
    {
        if (_cam.Exists() && ps.Exists())
        {
            ps.Shape = EmitterShape.Box;
            // With a margin of 0.3, a view 10 wide gives a box 13 wide.
            ps.ShapeSize = _cam.ViewRect.Size * (1f + margin);
            Transform.Position = _cam.Transform.Position with { Z = Transform.Position.Z };
        }
    }
}
