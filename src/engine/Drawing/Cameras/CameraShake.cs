namespace Cinderline.Engine;

/// <summary>A jolt that dies away. It runs on unscaled time, so a pause never leaves the picture askew.</summary>
internal struct CameraShake
{
    // Radians a second. The two never fall into step, so the motion has no direction.
    private const double SwingX = 71d;
    private const double SwingY = 53d;

    private float _strength;
    private float _seconds;
    private double _end;

    public readonly Vector2 Offset =>
        Reach * new Vector2((float)Math.Sin(Time.UnscaledElapsed * SwingX), (float)Math.Cos(Time.UnscaledElapsed * SwingY));

    private readonly float Reach
    {
        get
        {
            var left = Scalar.InverseLerp(0f, _seconds, (float)(_end - Time.UnscaledElapsed));
            return _strength * left * left;
        }
    }

    /// <summary>The stronger jolt wins: a hail of small ones never adds up to an earthquake.</summary>
    public void Add(float strength, float seconds)
    {
        if (strength >= Reach)
        {
            _strength = strength;
            _seconds = seconds;
            _end = Time.UnscaledElapsed + seconds;
        }
    }
}
