using System.Collections.Concurrent;

namespace Cinderline.Engine;

/// <summary>Brings the continuations of ordinary tasks, finished on whatever thread, back to the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private static FrameContext _active = new();

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    /// <summary>Makes a new context, so that work left over from an earlier application never reaches this one.</summary>
    public static void Install() => SetSynchronizationContext(_active = new FrameContext());

    public static void Drain()
    {
        for (var due = _active._posted.Count; due > 0 && _active._posted.TryDequeue(out var work); due--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (OperationCanceledException)
            {
                // Being cancelled is a way to end, not a failure.
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;
}
