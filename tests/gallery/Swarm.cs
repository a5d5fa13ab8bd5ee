/*
 * Measures drawing under load: the copies are made on creation, then two chosen frames mark the
 * start and end of the measurement, and the result goes to the log.
 */
using System.Diagnostics;

namespace Cinderline.Gallery;

/// <summary>Fills the view with copies of a template, then logs what whole frames, drawing included, allocate and take.</summary>
internal sealed class Swarm : Component
{
    private const int WarmUpFrames = 40;
    private const int MeasuredFrames = 60;

    [Field] private Template _member = null!;
    [Field] private int _columns = 40;
    [Field] private int _rows = 50;
    [Field] private Vector2 _area = new(14f, 26f);

    private long _bytesBefore;
    private long _timeBefore;

    protected override void OnCreate()
    {
        for (var i = 0; i < _columns * _rows; i++)
        {
            // Maps column and row to -0.5 to 0.5, so 40 columns over a width of 14 run from -7 to
            // 7. Both counts must exceed one, as one less is the divisor.
            var place = new Vector2(i % _columns, i / _columns) / new Vector2(_columns - 1, _rows - 1) - new Vector2(0.5f);
            _member.Copy(Transform).Transform.LocalPosition = new Vector3(place * _area, 0f);
        }
    }

    protected override void OnUpdate()
    {
        if (Time.Frame == WarmUpFrames)
        {
            _timeBefore = Stopwatch.GetTimestamp();
            _bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        }
        else if (Time.Frame == WarmUpFrames + MeasuredFrames)
        {
            // Read before the log texts are built, so their allocations stay out. It is the total
            // for this thread over all measured frames, while the time is per frame.
            var bytes = GC.GetAllocatedBytesForCurrentThread() - _bytesBefore;
            var frameTime = Stopwatch.GetElapsedTime(_timeBefore) / MeasuredFrames;
            var list = Screen.DrawList;
            Log.Info($"swarm: {list.Quads.Length} quads, {list.Batches.Length} batch(es), {bytes} bytes");
            Log.Info($"{frameTime.TotalMilliseconds:0.0} ms a frame, {Environment.WorkingSet >> 20} MB in use");
        }
    }
}
