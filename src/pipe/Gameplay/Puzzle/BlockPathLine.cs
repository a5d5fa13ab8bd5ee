/*
 * Draws a chain as a growing line while its scene object is active. Play stores the path and
 * activates the object, OnEnable then starts the Grow routine, and Hide ends it through OnDisable.
 */
namespace Zorvan;

/// <summary>A line that grows along a chain, gate by gate, and starts over. It stays out of captures.</summary>
public sealed class BlockPathLine : Component
{
    private const float StartDelay = 0.5f;

    [Field] private LineRenderer _lineRenderer = null!;
    [Field] private float _stepDur = 0.4f;

    private List<BlockPathNode> _path = [];
    private int _count;

    private static bool IsCapturing => GamePlayManager.Instance is { IsCPI: true };

    public void Play(List<BlockPathNode> path)
    {
        if (!IsCapturing)
        {
            // Set before activation, because OnEnable starts the routine that reads it.
            _path = path;
            SceneObject.SetActive(true);
        }
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnEnable()
    {
        if (!IsCapturing)
        {
            StartRoutine(Grow());
        }
    }

    protected override void OnDisable()
    {
        _lineRenderer.PointCount = 0;
        StopAllRoutines();
    }

    private IEnumerator<Wait> Grow()
    {
        yield return Wait.Seconds(StartDelay);
        while (true)
        {
            // Three nodes give counts 1, 2, 3, 0, 1. If a shorter path has replaced the old one,
            // the count falls to 0, so the index below stays in range.
            _count = _count < _path.Count ? _count + 1 : 0;
            _lineRenderer.PointCount = _count;
            for (var i = 0; i < _count; i++)
            {
                _lineRenderer.SetPoint(i, _path[i].Block.GetPosition(_path[i].ExitPoint, 0f));
            }

            yield return Wait.Seconds(_stepDur);
        }
    }
}
