/*
 * Lets parallel bake work carry on past a broken file by turning expected exceptions into
 * messages, which are read once the work is done.
 */
using System.Collections.Concurrent;

namespace Cinderline.Bake;

/// <summary>Collects faults from parallel work, so that one run reports every broken file.</summary>
internal sealed class BakeErrors
{
    private readonly ConcurrentBag<string> _messages = [];

    public bool Any => !_messages.IsEmpty;

    /// <summary>
    /// The bag keeps no useful order, so sorting makes the report independent of thread timing.
    /// </summary>
    public IEnumerable<string> Messages => _messages.Distinct().Order(StringComparer.Ordinal);

    /// <summary>
    /// Other exceptions pass through and stop the bake.
    /// </summary>
    public void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (BakeException fault)
        {
            _messages.Add(fault.Message);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            _messages.Add($"bake: error: {fault.Message}");
        }
    }
}
