/*
 * Each UpdateDt sets the target's IsControlled again until Elapsed reaches the duration, so a zero
 * duration holds nothing.
 */
namespace TD;

/// <summary>Holds a unit where it stands.</summary>
public class Stun(Weapon weaponBy, Unit target, StunData data) : Status(weaponBy, target)
{
    public StunData Data { get; } = data;

    public void UpdateDt(float dt)
    {
        Elapsed += dt;
        if (!IsExpired())
        {
            Target.IsControlled = true;
        }
    }

    public override bool IsExpired() => Elapsed >= Data.Duration;
}
