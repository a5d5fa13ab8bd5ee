namespace TD;

/// <summary>Describes a push, away from the attacker unless it has a direction of its own.</summary>
public class KnockbackData
{
    /// <summary>A speed: see <see cref="Define.GlobalSpeedScale"/>.</summary>
    [Field] public float Force;

    [Field] public float Duration = 0.5f;

    /// <summary>How many a unit may carry from one weapon; 0 or less is no limit.</summary>
    [Field] public int Stackable = 1;

    [Field] public TDEffect? Effect;
    [Field] public bool IsStaticDirection;
    [Field] public Vector2 StaticDirection;
}
