using System.Diagnostics;

namespace Cinderline.Desktop;

/// <summary>Keeps frames from coming faster than a rate, on displays that would allow more.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;

    /// <param name="framesPerSecond">Zero or less for no limit.</param>
    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = _clock.Elapsed;

        // Counting from the last deadline evens out sleeps that overshoot; time lost in a slow frame is not made up.
        _due += framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        if (_due > now)
        {
            Thread.Sleep(_due - now);
        }
        else
        {
            _due = now;
        }
    }
}
