namespace Cinderline.Engine;

/// <summary>The clocks of the frame loop, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;
    public const float LongestFrame = 0.05f;

    /// <summary>Sums of frame times fall a hair short of the round figure they are meant to reach.</summary>
    internal const double Tolerance = 1e-6;

    private static float _frameDelta;
    private static double _unsteppedTime;

    static Time() => Statics.ResetWith(() =>
    {
        Scale = 1f;
        Frame = 0;
        Elapsed = UnscaledElapsed = _unsteppedTime = 0d;
        _frameDelta = UnscaledDelta = 0f;
        InPhysicsStep = false;
    });

    public static float Scale { get; set; } = 1f;

    /// <summary>The number of the current frame; 0 before the first.</summary>
    public static int Frame { get; private set; }

    /// <summary>The game time that this frame covers, or that this physics step does.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : _frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the application started.</summary>
    public static float Now => (float)Elapsed;

    public static float UnscaledNow => (float)UnscaledElapsed;

    internal static double Elapsed { get; private set; }

    internal static double UnscaledElapsed { get; private set; }

    internal static bool InPhysicsStep { get; private set; }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0f, LongestFrame);
        _frameDelta = UnscaledDelta * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += _frameDelta;
        _unsteppedTime += _frameDelta;
    }

    /// <summary>Enters the next physics step that is due in this frame, or leaves the last one.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = _unsteppedTime + Tolerance >= PhysicsStep;
        if (InPhysicsStep)
        {
            _unsteppedTime -= PhysicsStep;
        }

        return InPhysicsStep;
    }
}
