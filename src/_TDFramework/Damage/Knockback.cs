namespace TD;

/// <summary>A push that moves a unit and holds it meanwhile. Its direction is fixed at the hit.</summary>
public class Knockback(Weapon weaponBy, Unit target, KnockbackData data) : Status(weaponBy, target)
{
    private readonly Vector3 _direction = data.IsStaticDirection
        ? data.StaticDirection.Normalized.WithZ()
        : (target.Transform.Position - weaponBy.Unit.Transform.Position).Normalized;

    public KnockbackData Data { get; } = data;

    public void UpdateDt(float dt)
    {
        Elapsed += dt;
        if (!IsExpired())
        {
            Target.IsControlled = true;
            Target.Transform.Position += _direction * (Data.Force * dt * Define.GlobalSpeedScale);
        }
    }

    public override bool IsExpired() => Elapsed >= Data.Duration;
}
