namespace TD;

/// <summary>Whom a projectile hits, and when.</summary>
public enum ProjectileTargetStrategy
{
    /// <summary>Each unit that enters its radar.</summary>
    ColliderEnter,

    /// <summary>The unit that it was launched at, when it finishes.</summary>
    FinishOnlyTarget,

    /// <summary>The units in its radar, when it finishes.</summary>
    FinishAllTarget,
}
