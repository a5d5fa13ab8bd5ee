namespace DustWind;

/// <summary>Makes a particle system emit over all that a camera sees.</summary>
public sealed class FitEmitterToCamera : Component
{
    [Field] private Camera? _cam;
    [Field] private ParticleSystem? _ps;
    [Field] private float _margin = 0.3f;

    protected override void OnValidate() => _ps ??= this.Find<ParticleSystem>();

    protected override void OnLateUpdate()
    {
        if (_cam.Exists() && _ps.Exists())
        {
            _ps.Shape = EmitterShape.Box;
            _ps.ShapeSize = _cam.ViewRect.Size * (1f + _margin);
            Transform.Position = _cam.Transform.Position with { Z = Transform.Position.Z };
        }
    }
}
