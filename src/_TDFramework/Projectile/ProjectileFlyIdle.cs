namespace TD;

/// <summary>Leaves the projectile where it was launched: a mine, or a pool of something nasty.</summary>
public class ProjectileFlyIdle(Projectile projectile) : ProjectileFly(projectile, ProjectileFlyType.Idle)
{
    public override void Start()
    {
    }

    public override void UpdateDt(float dt)
    {
    }
}
