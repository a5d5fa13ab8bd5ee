namespace TD;

/// <summary>Describes a stun.</summary>
public class StunData
{
    /// <summary>How many a unit may carry from one weapon; 0 or less is no limit.</summary>
    [Field] public int Stackable;

    [Field] public float Duration;
    [Field] public TDEffect? Effect;
}
