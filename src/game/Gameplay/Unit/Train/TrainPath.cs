namespace Vo;

/// <summary>A growing line through points, addressed by the distance along it.</summary>
public sealed class TrainPath
{
    private const float TangentReach = 0.1f;
    private const float ShortestTangent = 1e-5f;

    private readonly List<Vector3> _path = [];

    /// <summary>How far along each point lies. Searching these keeps a lookup as cheap in the last room as in the first.</summary>
    private readonly List<float> _distances = [];

    private float _totalLength;

    public float TotalLength => _totalLength;

    public int PathCount => _path.Count;

    public void Add(List<Vector3> points)
    {
        foreach (var point in points)
        {
            _totalLength += _path.Count > 0 ? Vector3.Distance(_path[^1], point) : 0f;
            _path.Add(point);
            _distances.Add(_totalLength);
        }
    }

    /// <summary>Distances beyond either end give that end.</summary>
    public Vector3 GetPointAtDistance(float distance)
    {
        if (_path.Count == 0)
        {
            return Vector3.Zero;
        }

        var found = _distances.BinarySearch(Math.Clamp(distance, 0f, _totalLength));
        if (found >= 0)
        {
            return _path[found];
        }

        // The distance lies strictly between two points, so their segment has a length.
        var next = ~found;
        return Vector3.Lerp(_path[next - 1], _path[next], Scalar.InverseLerp(_distances[next - 1], _distances[next], distance));
    }

    /// <summary>The direction onward; zero at the end of the path.</summary>
    public Vector3 GetTangentAtDistance(float distance)
    {
        var ahead = GetPointAtDistance(distance + TangentReach) - GetPointAtDistance(distance);
        return ahead.Length() > ShortestTangent ? Vector3.Normalize(ahead) : Vector3.Zero;
    }
}
