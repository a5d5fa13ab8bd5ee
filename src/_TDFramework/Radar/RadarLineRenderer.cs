namespace TD;

/// <summary>Shows a radar's range as a circle, of the right size in the world whatever the scale of its parent.</summary>
public class RadarLineRenderer : RadarRenderer
{
    [Field] private LineRenderer _lineRenderer = null!;
    [Field] private int segments = 64;
    [Field] private float lineWidth = 0.1f;

    private float _radius;
    private float _drawnScale;

    private float ParentScale => Transform.Parent?.LocalScale.X ?? 1f;

    public override void SetRange(float radius)
    {
        _radius = radius;
        _drawnScale = ParentScale;
        _lineRenderer.Loop = true;
        _lineRenderer.WorldSpace = false;
        _lineRenderer.Width = lineWidth;
        _lineRenderer.PointCount = segments;

        var localRadius = _drawnScale == 0f ? 0f : radius / _drawnScale;
        for (var i = 0; i < segments; i++)
        {
            _lineRenderer.SetPoint(i, Vectors.FromAngle(i * 360f / segments) * localRadius);
        }
    }

    // A collider radar scales itself only after it has told its view.
    protected override void OnBeforeDraw()
    {
        if (_radius != 0f && _drawnScale != ParentScale)
        {
            SetRange(_radius);
        }
    }
}
