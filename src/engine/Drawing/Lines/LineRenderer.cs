using System.Runtime.InteropServices;

namespace Cinderline.Engine;

/// <summary>Draws a line through a list of points.</summary>
public sealed class LineRenderer : BandRenderer
{
    [Field] private List<Vector2> _points = [];

    private Rect? _extent;

    /// <summary>Takes the points as places in the world rather than in the object's own space.</summary>
    [Field] public bool WorldSpace { get; set; }

    /// <summary>Joins the last point to the first.</summary>
    [Field] public bool Loop { get; set; }

    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>Raising it adds points at the origin.</summary>
    public int PointCount
    {
        get => _points.Count;
        set
        {
            var kept = Math.Min(value, _points.Count);
            CollectionsMarshal.SetCount(_points, value);
            CollectionsMarshal.AsSpan(_points)[kept..].Clear();
            _extent = null;
        }
    }

    protected internal override Rect? WorldBounds => (_extent ??= MeasureExtent()).Transformed(Placement).Grown(Reach);

    private protected override bool IsClosed => Loop;

    private Matrix3x2 Placement => WorldSpace ? Matrix3x2.Identity : Transform.LocalToWorld.Flat;

    public void SetPoint(int index, Vector2 point)
    {
        _points[index] = point;
        _extent = null;
    }

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        _points.Clear();
        _points.AddRange(points);
        _extent = null;
    }

    private protected override void Trace()
    {
        var placement = Placement;
        foreach (var point in _points)
        {
            PassThrough(Vector2.Transform(point, placement));
        }
    }

    private Rect MeasureExtent()
    {
        var min = _points.Count > 0 ? _points[0] : Vector2.Zero;
        var max = min;
        foreach (var point in _points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return Rect.Between(min, max);
    }
}
