/*
 * Turns a short list of control points into a rail. DrawSmoothLineByLength places the points from
 * TurnX and Length and then draws; DrawSmoothLine only samples them where they stand. Sampling
 * runs a Catmull-Rom curve through the points in world space. Drawing samples afresh, while
 * GetSmoothPath and GetPointByLength use a kept copy, so lay the rail out before asking for
 * either.
 */
namespace Vo;

/// <summary>Lays out a rail's control points, smooths them into a curve and draws it.</summary>
public sealed class SmoothLineRenderer : Component
{
    // Every rail opens with the same shape: a quick swerve to its lane, then a long straight.
    private const float SwerveShare = 0.875f;
    private const float SwerveY = 2f;
    private const float LaneY = 4f;
    private const int FirstStraightPoint = 3;
    private const float StraightY = 12f;
    private const float StraightStep = 4f;

    /// <summary>
    /// How many points the fixed opening shape takes. With 5, the last of them stands at a height
    /// of 12 + 4 = 16.
    /// </summary>
    [Field] private int _startCount = 5;
    /// <summary>
    /// How many points at the end, the last included, stay in the lane without jitter.
    /// </summary>
    [Field] private int _endCount = 3;
    [Field] private Vector2 _randomX = new(-1f, 1f);
    [Field] private int _segmentsPerCurve = 10;
    [Field] private float _railWidth = 0.5f;
    [Field] private LineRenderer _lineRenderer = null!;

    private List<Vector3>? _smoothPoints;

    /// <summary>The control points: the rail object's children, in order.</summary>
    [Field] public List<Transform> Points { get; set; } = [];

    [Field] public float TurnX { get; set; }

    [Field] public float Length { get; set; } = 100f;

    /// <summary>
    /// Gives p1 at t = 0 and p2 at t = 1, so the curve passes through its control points; p0 and p3
    /// only shape the bend.
    /// </summary>
    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * (2f * p1
            + (p2 - p0) * t
            + (2f * p0 - 5f * p1 + 4f * p2 - p3) * (t * t)
            + (3f * p1 - p0 - 3f * p2 + p3) * (t * t * t));

    public void DrawSmoothLineByLength()
    {
        // With no point beyond the opening ones, the points stay where they are. This also keeps
        // LayOutRest from dividing by zero.
        if (Points.Count > _startCount)
        {
            LayOutStart();
            LayOutRest();
        }

        DrawSmoothLine();
    }

    public void DrawSmoothLine()
    {
        _lineRenderer.WorldSpace = true;
        _lineRenderer.TextureMode = TextureMode.Tile;
        _lineRenderer.StartWidth = _railWidth;
        _lineRenderer.EndWidth = _railWidth;
        _lineRenderer.SetPoints([.. Sample().Select(point => point.XY)]);
    }

    /// <summary>The curve in world space. It is kept from the first call on, even if the rail moves, unless forced.</summary>
    public List<Vector3> GetSmoothPath(bool force)
    {
        if (Points.Count >= 2 && (force || _smoothPoints is null))
        {
            _smoothPoints = Sample();
        }

        return _smoothPoints ?? [];
    }

    public Vector3 GetPointByLength(float distance)
    {
        // The path is rebuilt on each call, but from the kept curve, so the sampling itself is not
        // repeated.
        var path = new TrainPath();
        path.Add(GetSmoothPath(force: false));
        return path.GetPointAtDistance(distance);
    }

    public Vector3 GetChildLocalPosition() => Points[^1].LocalPosition;

    protected override void OnValidate()
    {
        // The children replace whatever the list held; they are redrawn in place, not laid out
        // again.
        Points = [.. Transform.Children];
        if (_lineRenderer is not null)
        {
            DrawSmoothLine();
        }
    }

    private void LayOutStart()
    {
        Points[0].LocalPosition = Vector3.Zero;
        Points[1].LocalPosition = new Vector3(SwerveShare * TurnX, SwerveY, 0f);
        Points[2].LocalPosition = new Vector3(TurnX, LaneY, 0f);
        for (var i = FirstStraightPoint; i < _startCount; i++)
        {
            Points[i].LocalPosition = new Vector3(TurnX, StraightY + StraightStep * (i - FirstStraightPoint), 0f);
        }
    }

    private void LayOutRest()
    {
        var from = Points[_startCount - 1].LocalPosition;
        // Even steps up to Length: with 12 points, 5 of them opening ones, and a length of 100,
        // (100 - 16) / 7 = 12, so the heights run 28, 40 and on to 100.
        var step = (Length - from.Y) / (Points.Count - _startCount);
        for (var i = _startCount; i < Points.Count - 1; i++)
        {
            // Rounding keeps the shift whole: -1, 0 or 1 with the default range.
            var jitter = i < Points.Count - _endCount ? MathF.Round(Chance.Within(_randomX)) : 0f;
            Points[i].LocalPosition = new Vector3(from.X + jitter, from.Y + step * (i - _startCount + 1), 0f);
        }

        Points[^1].LocalPosition = new Vector3(from.X, Length, 0f);
    }

    private List<Vector3> Sample()
    {
        List<Vector3> samples = [];
        for (var segment = 0; segment < Points.Count - 1; segment++)
        {
            // The end segments lack an outer neighbour, so the end point itself stands in for it.
            var before = Points[Math.Max(segment - 1, 0)].Position;
            var from = Points[segment].Position;
            var to = Points[segment + 1].Position;
            var after = Points[Math.Min(segment + 2, Points.Count - 1)].Position;
            // Both ends are included, so each inner control point is sampled twice, by the
            // segments on either side.
            for (var i = 0; i <= _segmentsPerCurve; i++)
            {
                samples.Add(CatmullRom(before, from, to, after, (float)i / _segmentsPerCurve));
            }
        }

        return samples;
    }
}
