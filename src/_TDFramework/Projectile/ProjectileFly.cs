namespace TD;

/// <summary>Moves a projectile, and finishes it when it arrives. A projectile keeps its model from launch to launch.</summary>
public abstract class ProjectileFly(Projectile projectile, ProjectileFlyType flyType)
{
    public Projectile Projectile { get; } = projectile;

    public ProjectileFlyType FlyType { get; } = flyType;

    protected Vector2 Position
    {
        get => Projectile.Transform.Position.XY;
        set => Projectile.Transform.Position = value.WithZ();
    }

    public abstract void Start();

    public abstract void UpdateDt(float dt);

    internal static ProjectileFly Create(ProjectileFlyType type, Projectile projectile) => type switch
    {
        ProjectileFlyType.Straight => new StraightFly(projectile),
        ProjectileFlyType.Arc => new ArcFly(projectile),
        ProjectileFlyType.Homing => new HomingFly(projectile),
        ProjectileFlyType.HitScan => new HitScanFly(projectile),
        ProjectileFlyType.ArcFollowTarget => new ArcFollowTargetFly(projectile),
        _ => new ProjectileFlyIdle(projectile),
    };

    /// <summary>The projectile's lifetime is over and it is about to finish where it is.</summary>
    internal virtual void Expire()
    {
    }

    protected void TurnTo(Vector2 direction) => Projectile.Transform.Rotation = Utils.RotateToDirection(direction, 1f);
}
