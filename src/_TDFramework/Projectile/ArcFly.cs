namespace TD;

/// <summary>Lobs the projectile onto the aim point, where it lands just before its lifetime ends.</summary>
public class ArcFly : ProjectileFly
{
    private const float LandsEarlyBy = 0.05f;

    private Vector2 _startPoint;
    private float _duration;
    private float _runTime;
    private float _apexHeight;

    public ArcFly(Projectile projectile) : this(projectile, ProjectileFlyType.Arc)
    {
    }

    protected ArcFly(Projectile projectile, ProjectileFlyType flyType) : base(projectile, flyType)
    {
    }

    protected Vector2 TargetPoint { get; set; }

    public override void Start()
    {
        _runTime = 0f;
        _duration = Projectile.Data.LifeTime - LandsEarlyBy;
        _apexHeight = Projectile.Data.ArcMaxHeightY;
        _startPoint = Position;
        TargetPoint = Projectile.Param.TargetPos;
    }

    public override void UpdateDt(float dt)
    {
        _runTime += dt;
        if (_runTime >= _duration)
        {
            Position = TargetPoint;
            Projectile.Explode();
            return;
        }

        var next = Utils.CalculateParabola(_startPoint.WithZ(), TargetPoint.WithZ(), _apexHeight, _runTime / _duration).XY;
        TurnTo(next - Position);
        Position = next;
    }

    // One long frame can cover both the landing and the end of the lifetime.
    internal override void Expire() => Position = TargetPoint;
}
