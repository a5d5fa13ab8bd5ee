namespace Zorvan;

/// <summary>The path that the snake king crawls along, and the point on it from which it can be fought.</summary>
public sealed class SnakeSetup : Component, IGuideSource
{
    [Field] private Transform _transListPath = null!;
    [Field] private List<Transform> _lstPath = [];
    [Field] private Transform _transStartAttackNode = null!;

    public IReadOnlyList<Transform> LstPath => _lstPath;

    public Transform TransStartAttackNode => _transStartAttackNode;

    public Transform TransEndAttackNode => _lstPath[^1];

    /// <summary>Takes every object under the container as a point, in order.</summary>
    public void GetPath()
    {
        _lstPath = _transListPath.FindAllBelow<Transform>();
        _lstPath.Remove(_transListPath);
    }

    /// <summary>Points about <paramref name="spacing"/> apart along the path, the first that far from its start.</summary>
    /// <param name="spacing">In world units.</param>
    /// <param name="attackIndex">The first point past the attack node; -1 when its leg has none.</param>
    public List<Vector2> Resample(float spacing, out int attackIndex)
    {
        var points = new List<Vector2>();
        var carry = 0f;
        attackIndex = -1;
        for (var leg = 0; leg < _lstPath.Count - 1; leg++)
        {
            var start = _lstPath[leg].Position.XY;
            var span = _lstPath[leg + 1].Position.XY - start;
            var length = carry + span.Length();
            var count = (int)MathF.Round(length / spacing);
            if (count > 0 && _lstPath[leg] == _transStartAttackNode)
            {
                attackIndex = points.Count;
            }

            for (var k = 1; k <= count; k++)
            {
                points.Add(start + span.Normalized * (spacing * k - carry));
            }

            carry = length - spacing * count;
        }

        return points;
    }

    public void DrawGuides(Guides guides)
    {
        for (var i = 1; i < _lstPath.Count; i++)
        {
            guides.Line(_lstPath[i - 1].Position.XY, _lstPath[i].Position.XY, Color.Red);
        }
    }

    protected override void OnCreate()
    {
        if (_lstPath.Count == 0)
        {
            GetPath();
        }
    }
}
