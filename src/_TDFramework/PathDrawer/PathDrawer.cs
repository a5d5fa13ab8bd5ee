/*
 * Each DrawPath destroys the arrows of the last call before making new ones, and reads the points'
 * positions just once.
 */
namespace TD;

/// <summary>Shows a path as one sliding arrow on each of its legs.</summary>
public class PathDrawer : Component
{
    private readonly List<PathArrow> arrows = [];

    [Field] private PathArrow _arrowPrefab = null!;

    public void DrawPath(IReadOnlyList<Transform> points)
    {
        ClearPath();
        // Four points give three arrows; none or one gives no arrow.
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var arrow = WyUtils.InstantiateObject(_arrowPrefab, Transform);
            arrow.Init(points[i].Position, points[i + 1].Position);
            arrows.Add(arrow);
        }
    }

    public void ClearPath()
    {
        foreach (var arrow in arrows)
        {
            arrow.SceneObject.Destroy();
        }

        arrows.Clear();
    }
}
