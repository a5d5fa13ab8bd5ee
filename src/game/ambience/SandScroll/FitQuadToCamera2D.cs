namespace SandScroll;

/// <summary>Stretches a unit square over all that a camera sees.</summary>
public sealed class FitQuadToCamera2D : Component
{
    [Field] private Camera? _cam;
    [Field] private float margin = 0.12f;

    protected override void OnLateUpdate()
    {
        if (_cam.Exists())
        {
            Transform.Position = _cam.Transform.Position with { Z = Transform.Position.Z };
            Transform.LocalScale = (_cam.ViewRect.Size * (1f + margin)).WithZ(1f);
        }
    }
}
