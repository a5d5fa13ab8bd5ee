namespace Vo;

/// <summary>The hero's weapons, each named as its template.</summary>
public enum WeaponId
{
    None = 0,
    Gun = 1,
}
