namespace TD;

/// <summary>The kinds of consequence that a hit can have.</summary>
[Flags]
public enum DealDamageDataFlags
{
    None = 0,
    Impact = 1,
    DOT = 2,
    Buff = 4,
    Knockback = 8,
    Stun = 16,
    HealthRecovery = 32,

    /// <summary>Has no effect.</summary>
    HOT = 64,
}
