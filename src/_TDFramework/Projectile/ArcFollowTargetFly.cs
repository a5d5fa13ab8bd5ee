namespace TD;

/// <summary>An arc that is aimed once more, at where its target stands in the first step after the launch.</summary>
public class ArcFollowTargetFly(Projectile projectile) : ArcFly(projectile, ProjectileFlyType.ArcFollowTarget)
{
    private bool _isAimed;

    public override void Start()
    {
        base.Start();
        _isAimed = false;
    }

    public override void UpdateDt(float dt)
    {
        if (!_isAimed && Projectile.LivingTarget is { } target)
        {
            TargetPoint = target.GetPosition();
            _isAimed = true;
        }

        base.UpdateDt(dt);
    }
}
