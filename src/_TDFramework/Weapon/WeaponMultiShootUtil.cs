/*
 * Turns one shot of a weapon into its projectiles. Weapon.RangedShoot chooses the pattern, and
 * each pattern works out starts, directions and end points and passes them one at a time to
 * Weapon.RangedShootOne, which also counts them toward the reload. A reload that falls due in
 * mid-volley does not cut it short: the rest still fly and count toward the next.
 */
namespace TD;

/// <summary>The three patterns of a volley. Those that aim fire nothing without a target.</summary>
public static class WeaponMultiShootUtil
{
    /// <summary>The radius of the disc on which a rain lands, as a share of the radar's range.</summary>
    private const float RainRadiusShare = 0.5f;

    private static readonly Vector2 RainDirection = Vector2.Normalize(new Vector2(1f, -2f));

    /// <summary>One projectile always flies straight at the target, so an even number leans half a step clockwise.</summary>
    public static void ShootCone(Weapon weapon)
    {
        if (weapon.Radar.FirstTarget is not { } target)
        {
            return;
        }

        var count = weapon.Data.RangedData.ProjectileNumber;
        // A single projectile has no gaps to share the angle, and the test avoids dividing by
        // zero.
        var step = count > 1 ? weapon.Data.RangedData.ConeSpreadAngle / (count - 1) : 0f;
        var start = weapon.GetShootPosition(target);
        var aim = target.GetPosition() - start;
        for (var i = 0; i < count; i++)
        {
            // The halving is of whole numbers: four projectiles over 30 degrees are 10 apart, at
            // -20, -10, 0 and 10 from the aim.
            var direction = Vectors.FromAngle(aim.Normalized.Angle + step * (i - count / 2));
            weapon.RangedShootOne(new ProjectileFlyParam
            {
                Target = target,
                Direction = direction,
                StartPos = start,
                TargetPos = start + direction * aim.Length(),
            });
        }
    }

    public static void ShootMultiTarget(Weapon weapon, FindTargetStrategy strategy)
    {
        var count = weapon.Data.RangedData.ProjectileNumber;
        // Snapshot is also given a melee weapon's penetration, where 0 or less means all targets,
        // so a volley of none must not reach it.
        if (strategy == FindTargetStrategy.Nearest && count > 0)
        {
            foreach (var target in weapon.Radar.Snapshot(count))
            {
                ShootAt(weapon, target);
            }
        }
        else if (strategy == FindTargetStrategy.Random)
        {
            var targets = weapon.Radar.LstTarget;
            // Each shot draws anew, so one target may be hit repeatedly.
            for (var i = 0; i < count && targets.Count > 0; i++)
            {
                ShootAt(weapon, Chance.OneOf(targets));
            }
        }
    }

    public static void ShootRain(Weapon weapon)
    {
        var ranged = weapon.Data.RangedData;
        var center = weapon.GetShootPosition(null);
        for (var i = 0; i < ranged.ProjectileNumber; i++)
        {
            var landing = center + Chance.PointInUnitCircle * (weapon.Radar.Range * RainRadiusShare);
            // The height is measured along the slanted path: 5 puts the start about 2.24 to the
            // left of the landing point and 4.47 above it.
            weapon.RangedShootOne(new ProjectileFlyParam
            {
                Direction = RainDirection,
                StartPos = landing - RainDirection * ranged.RainHeight,
                TargetPos = landing,
                StopAtTarget = true,
                ExploseOnComplete = ranged.ExploseOnComplete,
            });
        }
    }

    private static void ShootAt(Weapon weapon, Unit target)
    {
        var start = weapon.GetShootPosition(target);
        var anchor = target.GetPosition();
        weapon.RangedShootOne(new ProjectileFlyParam
        {
            Target = target,
            Direction = (anchor - start).Normalized,
            StartPos = start,
            TargetPos = anchor,
        });
    }
}
