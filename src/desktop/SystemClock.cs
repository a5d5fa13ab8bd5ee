/*
 * Gives UTC time and, from the tick counter, an uptime that clock changes leave alone.
 */
namespace Cinderline.Desktop;

/// <summary>The computer's own clock.</summary>
internal sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;

    public TimeSpan Uptime => TimeSpan.FromMilliseconds(Environment.TickCount64);
}
