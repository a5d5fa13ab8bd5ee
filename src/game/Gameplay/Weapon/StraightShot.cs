namespace Vo;

/// <summary>Shots that have no target and fly wherever their barrel points.</summary>
public static class StraightShot
{
    /// <summary>Fires from the muzzle, along the line that leads there from the breech.</summary>
    public static void ShootAlong(this Weapon weapon, Transform breech, Transform muzzle) =>
        weapon.RangedShootOne(new ProjectileFlyParam
        {
            StartPos = muzzle.Position.XY,
            Direction = (muzzle.Position - breech.Position).Normalized.XY,
        });
}
