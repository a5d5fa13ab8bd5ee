namespace Vo.Tests;

/// <summary>How the parts of a boss's rig stood after each frame of an animation, from the moment it was asked for.</summary>
public sealed class RigTimeline
{
    private readonly List<float> _times = [];
    private readonly Dictionary<string, List<Snapshot>> _parts = [];

    private RigTimeline()
    {
    }

    /// <param name="root">The transform below which the parts are named by path.</param>
    public static RigTimeline Record(HeadlessHost host, Transform root, IEnumerable<string> parts, Action animation, float seconds)
    {
        var timeline = new RigTimeline();
        var found = parts.ToDictionary(path => path, path => root.FindChild(path) ?? throw new ArgumentException(path));
        foreach (var path in found.Keys)
        {
            timeline._parts[path] = [];
        }

        var start = Time.Now;
        animation();
        host.RunUntil(
            () =>
            {
                timeline._times.Add(Time.Now - start);
                foreach (var (path, part) in found)
                {
                    timeline._parts[path].Add(new Snapshot(part));
                }

                return false;
            },
            limitSeconds: seconds);
        return timeline;
    }

    public float Angle(string part, float at) => At(part, at).Angle;

    /// <summary>Checks the height and the squash of the rig's body, which each boss names "Body", at a moment.</summary>
    public void AssertBody(float at, float y, Vector2 scale, float tolerance = 0.005f)
    {
        var body = At("Body", at);
        Assert.Equal(y, body.Position.Y, tolerance);
        Assert.Equal(scale.X, body.Scale.X, 0.005f);
        Assert.Equal(scale.Y, body.Scale.Y, 0.005f);
    }

    public Snapshot At(string part, float at)
    {
        var nearest = 0;
        for (var i = 1; i < _times.Count; i++)
        {
            if (MathF.Abs(_times[i] - at) < MathF.Abs(_times[nearest] - at))
            {
                nearest = i;
            }
        }

        return _parts[part][nearest];
    }

    /// <summary>Every snapshot of a part between two times.</summary>
    public IEnumerable<Snapshot> Between(string part, float from, float to) =>
        _parts[part].Where((_, i) => _times[i] >= from - 0.001f && _times[i] <= to + 0.001f);

    /// <summary>The middle of each stretch of time in which a part's angle is above a level.</summary>
    public List<float> Peaks(string part, float level)
    {
        List<float> peaks = [];
        var angles = _parts[part];
        for (var i = 0; i < angles.Count; i++)
        {
            var first = i;
            while (i < angles.Count && angles[i].Angle > level)
            {
                i++;
            }

            if (i > first && first > 0 && i < angles.Count)
            {
                peaks.Add(0.5f * (_times[first] + _times[i - 1]));
            }
        }

        return peaks;
    }

    /// <summary>How far the angle of a part wanders between two times.</summary>
    public float Swing(string part, float from = 0f, float to = float.MaxValue)
    {
        var angles = Between(part, from, to).Select(snapshot => snapshot.Angle).ToList();
        return angles.Max() - angles.Min();
    }

    /// <summary>The largest change of a part's angle from one frame to the next.</summary>
    public float LargestStep(string part, float from = 0f, float to = float.MaxValue)
    {
        var angles = Between(part, from, to).Select(snapshot => snapshot.Angle).ToList();
        return angles.Zip(angles.Skip(1), (a, b) => MathF.Abs(Scalar.AngleBetween(a, b))).Max();
    }

    /// <summary>The rows whose angle is off by more than a quarter of a degree, as text, for an assertion to show.</summary>
    public List<string> Misses(params (string Part, float At, float Degrees)[] rows) =>
    [
        .. rows.Where(row => MathF.Abs(Angle(row.Part, row.At) - row.Degrees) > 0.25f)
            .Select(row => $"{row.Part} at {row.At}: {Angle(row.Part, row.At):F2}, not {row.Degrees}"),
    ];

    public readonly record struct Snapshot
    {
        public Snapshot(Transform part)
        {
            Angle = Scalar.AngleBetween(0f, part.LocalAngle);
            Position = part.LocalPosition.XY;
            WorldPosition = part.Position.XY;
            Scale = part.LocalScale.XY;
            IsActive = part.SceneObject.IsActive;
            Alpha = part.Find<SpriteRenderer>()?.Alpha ?? 1f;
            Color = part.Find<SpriteRenderer>()?.Color ?? Color.White;
        }

        public float Angle { get; }

        public Vector2 Position { get; }

        public Vector2 WorldPosition { get; }

        public Vector2 Scale { get; }

        public bool IsActive { get; }

        public float Alpha { get; }

        public Color Color { get; }
    }
}
