namespace TD;

/// <summary>The direct damage of a hit, in terms of the attacker's attack.</summary>
public class DamageData
{
    [Field] public string Element = "";
    [Field] public float AttackAddPercent;
    [Field] public double AttackAddValue;

    /// <summary>Whether the hit may be critical.</summary>
    [Field] public bool IsCritical = true;

    [Field] public TDEffect? Effect;
}
