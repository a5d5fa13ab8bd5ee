namespace TD;

/// <summary>What a hit heals of the unit that it lands on, in terms of the attacker's attack.</summary>
public class HealthRecoveryData
{
    [Field] public float AttackAddPercent;
    [Field] public float AttackAddValue;
    [Field] public TDEffect? Effect;
}
