namespace Zorvan;

/// <summary>One piece of the snake's body, which follows the path one point behind the piece before it.</summary>
public sealed class SnakeSegment : Component
{
    /// <summary>Above every unit, whose order comes from its height.</summary>
    private const int BaseSortingOrder = 7000;

    [Field] private SpriteRenderer _spriteRenderer = null!;
    [Field] private int _maxHP = 3;

    private List<Vector2> _lstPath = [];
    private int _curPathIndex;

    public int CurrentHP { get; private set; }

    /// <summary>The point of the path that the segment is heading for.</summary>
    public int CurPathIndex => _curPathIndex;

    public Vector2 Heading { get; private set; }

    public void Setup(List<Vector2> path, int order)
    {
        _lstPath = path;
        _spriteRenderer.SortingOrder = BaseSortingOrder + order;
    }

    public void MoveDt(float dt, float distance, int curIndex)
    {
        _curPathIndex = curIndex;
        var position = Transform.Position.XY;
        var point = _lstPath[curIndex];
        if (position != point)
        {
            // It stops at its point, where going on would turn it round for a frame.
            Heading = (point - position).Normalized;
            Transform.Position = position.MovedTowards(point, distance).WithZ();
            Transform.LocalScale = new Vector3(-1f, 1f, 1f);
            Transform.Rotation = TD.Utils.RotateToDirection(Heading, -1f);
        }
    }

    /// <summary>True once the segment has no health left.</summary>
    public bool TakeDamage(int dmg) => (CurrentHP -= dmg) <= 0;

    protected override void OnCreate() => CurrentHP = _maxHP;
}
