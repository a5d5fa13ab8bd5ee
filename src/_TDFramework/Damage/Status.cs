namespace TD;

/// <summary>Something that a hit leaves on a unit for a while.</summary>
public abstract class Status(Weapon weaponBy, Unit target)
{
    public Weapon WeaponBy { get; } = weaponBy;

    public Unit Target { get; } = target;

    /// <summary>Seconds since the status was added.</summary>
    protected float Elapsed { get; set; }

    public abstract bool IsExpired();

    /// <summary>Whether the two count toward one stacking limit.</summary>
    internal virtual bool StacksWith(Status other) => other.WeaponBy == WeaponBy;
}
