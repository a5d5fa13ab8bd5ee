/// <summary>A box that the hero hops over instead of walking through.</summary>
public sealed class JumpObstacle : Component, IGuideSource
{
    [Field] public Vector2 HalfExtents { get; set; } = new(0.6f, 1.6f);

    [Field] public JumpAxisPolicy AxisPolicy { get; set; } = JumpAxisPolicy.Any;

    /// <summary>How far past the box the hero lands; 0 or less leaves that to the hero.</summary>
    [Field] public float CrossExtra { get; set; } = 0.08f;

    public void DrawGuides(Guides guides) =>
        guides.Box(new Rect(-HalfExtents.X, -HalfExtents.Y, HalfExtents.X * 2f, HalfExtents.Y * 2f), Transform, Color.Green);

    protected override void OnEnable()
    {
        var manager = JumpObstacleManager.Instance ?? new SceneObject("JumpObstacleManager (auto)").Add<JumpObstacleManager>();
        manager.Register(this);
    }

    protected override void OnDisable() => JumpObstacleManager.Instance?.Unregister(this);
}
