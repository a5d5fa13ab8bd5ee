namespace Vo;

/// <summary>The two looks of a weapon that evolves in place; each is an index into its sprite lists.</summary>
public enum WeaponForm
{
    Normal = 0,
    Evolved = 1,
}
