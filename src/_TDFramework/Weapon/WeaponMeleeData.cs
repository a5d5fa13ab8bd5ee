namespace TD;

/// <summary>The strike of a melee weapon.</summary>
public class WeaponMeleeData
{
    /// <summary>How many targets one strike hits; 0 or less is all of them.</summary>
    [Field] public int Penetration = 1;

    /// <summary>Seconds after the attack starts.</summary>
    [Field] public float DealDamageMoment;

    [Field] public DealDamageData DamageData = new();
}
