/*
 * Steers afresh toward the target's current position in each step, so the path bends with a moving
 * target.
 */
namespace TD;

/// <summary>Chases the launch target, and finishes on reaching it or when it is gone.</summary>
public class HomingFly(Projectile projectile) : ProjectileFly(projectile, ProjectileFlyType.Homing)
{
    private const float ArrivalDistance = 0.1f;

    public override void Start()
    {
    }

    public override void UpdateDt(float dt)
    {
        if (Projectile.LivingTarget is not { } target)
        {
            Projectile.Explode();
            return;
        }

        var anchor = target.GetPosition();
        TurnTo((anchor - Position).Normalized);
        // GlobalSpeedScale is not applied: a Speed of 10 and a dt of 0.02 ask for a step of 0.2.
        Position = Position.MovedTowards(anchor, Projectile.Data.Speed * dt);
        if (Vector2.Distance(Position, anchor) <= ArrivalDistance)
        {
            Projectile.Explode();
        }
    }
}
