namespace Cinderline.Engine;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class HandClock : IClock
{
    public DateTime UtcNow { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public TimeSpan Uptime { get; private set; }

    public void Advance(TimeSpan time)
    {
        UtcNow += time;
        Uptime += time;
    }
}
