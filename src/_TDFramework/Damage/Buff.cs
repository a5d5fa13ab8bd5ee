namespace TD;

/// <summary>A buff on a unit. Its bonus is part of the unit's for exactly as long as the unit lists it.</summary>
public class Buff(Weapon weaponBy, Unit target, BuffData data) : Status(weaponBy, target)
{
    public BuffData Data { get; } = data;

    public virtual void Update(float dt) => Elapsed += dt;

    public override bool IsExpired() => !Data.Pernament && Data.Duration > 0f && Elapsed >= Data.Duration;

    internal override bool StacksWith(Status other) => other is Buff buff && buff.Data.Id == Data.Id;
}
