namespace TD;

/// <summary>How much of the damage dealt comes back to the attacker as health.</summary>
public class LifestealData
{
    /// <summary>A fraction: 0.1 is a tenth.</summary>
    [Field] public float Percent;

    [Field] public TDEffect? Effect;
}
