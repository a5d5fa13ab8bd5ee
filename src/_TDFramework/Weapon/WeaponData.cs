namespace TD;

/// <summary>What a weapon does, how often and how far.</summary>
public class WeaponData
{
    [Field] public WeaponType WeaponType;

    /// <summary>One over the cooldown. The wait for the damage or shot moment comes on top of that.</summary>
    [Field] public float AttackSpeed = 1f;

    [Field] public float AttackRange = 1f;
    [Field] public bool IsPlayWeaponAnim = true;
    [Field] public bool IsPlayUnitAnim = true;
    [Field] public string WeaponAnim = "";
    [Field] public string UnitAnim = "";
    [Field] public WeaponMeleeData MeleeData = new();
    [Field] public WeaponRangedData RangedData = new();
    [Field] public LifestealData LifeSteal = new();
}
