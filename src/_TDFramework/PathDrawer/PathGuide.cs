/*
 * Lays arrows at even spacing between two transforms, and lays them anew each frame while active.
 * Show stores the two ends and rebuilds, and OnUpdate repeats the rebuild. Rebuild first parks the
 * placed arrows in a queue, from which PlaceArrow takes them back, so the prefab is copied only
 * when that queue is empty.
 */
namespace TD;

/// <summary>A row of arrows from one object to another, which follows both as they move.</summary>
public class PathGuide : Component
{
    private readonly List<SceneObject> _activeArrows = [];
    private readonly Queue<SceneObject> _arrowPool = [];

    [Field] private SceneObject _arrowPrefab = null!;
    [Field] private Transform? _transFrom;
    [Field] private Transform? _transTo;
    [Field] private float _arrowSpacing = 1f;

    private bool _isActive;

    public void Show(Transform? from, Transform? to)
    {
        _transFrom = from;
        _transTo = to;
        _isActive = from.Exists() && to.Exists();
        Rebuild();
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Parks the arrows. A guide that is showing puts them back in its next frame.</summary>
    public void ClearPath()
    {
        foreach (var arrow in _activeArrows)
        {
            arrow.SetActive(false);
            _arrowPool.Enqueue(arrow);
        }

        _activeArrows.Clear();
    }

    protected override void OnUpdate()
    {
        if (_isActive)
        {
            Rebuild();
        }
    }

    protected override void OnDestroy()
    {
        // Parks the active arrows first, so that the loop below destroys them too.
        ClearPath();
        while (_arrowPool.TryDequeue(out var arrow))
        {
            arrow.Destroy();
        }
    }

    private void Rebuild()
    {
        ClearPath();
        if (!_transFrom.Exists() || !_transTo.Exists())
        {
            return;
        }

        var way = _transTo.Position - _transFrom.Position;
        var direction = way.Normalized;
        // A way of 3.5 with a spacing of 1 gives a count of 3: arrows at 1 and 2, then the last on
        // the target itself. A spacing of 0 leaves only that last one.
        var count = _arrowSpacing > 0f ? (int)(way.Length() / _arrowSpacing) : 0;
        for (var i = 1; i < count; i++)
        {
            PlaceArrow(_transFrom.Position + direction * (_arrowSpacing * i), direction);
        }

        PlaceArrow(_transTo.Position, direction);
    }

    private void PlaceArrow(Vector3 position, Vector3 direction)
    {
        var arrow = _arrowPool.TryDequeue(out var parked) ? parked : _arrowPrefab.Copy(Transform);
        arrow.Transform.Position = position;
        arrow.Transform.Angle = direction.XY.Angle;
        arrow.SetActive(true);
        _activeArrows.Add(arrow);
    }
}
