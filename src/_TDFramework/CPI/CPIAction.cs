namespace TD;

/// <summary>One step in the script of a scene that is recorded for a promotional video.</summary>
public abstract class CPIAction : Component
{
    private const float MillisecondsPerSecond = 1000f;

    [Field] protected float _delay;

    public abstract Task Run();

    /// <summary>Waits in game time, for whole milliseconds.</summary>
    protected static Wait WaitFor(float seconds) => Wait.Milliseconds((int)(seconds * MillisecondsPerSecond));
}
