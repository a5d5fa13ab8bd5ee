namespace Vo;

/// <summary>Where upright barrels stand on a car's roof: one alone, a pair, a triangle or a square.</summary>
public static class BarrelLayout
{
    private static readonly Vector2[][] SpotsByLevel =
    [
        [new(0f, 0f)],
        [new(1f, 0f), new(-1f, 0f)],
        [new(1f, 1f), new(-1f, 1f), new(0f, -1f)],
        [new(1f, 1f), new(-1f, 1f), new(1f, -1f), new(-1f, -1f)],
    ];

    /// <summary>Shows as many barrels as the level and hides the rest. A level without a pattern moves none.</summary>
    public static void Arrange(IReadOnlyList<Component> barrels, int level, float distance)
    {
        for (var i = 0; i < barrels.Count; i++)
        {
            barrels[i].SceneObject.SetActive(i < level);
            if (i < level)
            {
                SetBarrelPos(barrels[i].Transform, i, level, distance);
            }
        }
    }

    private static void SetBarrelPos(Transform barrel, int index, int level, float distance)
    {
        if (level <= SpotsByLevel.Length)
        {
            // A recoil under way would carry the barrel back to its old spot.
            barrel.KillTweens(complete: true);
            barrel.LocalPosition = (SpotsByLevel[level - 1][index] * distance).WithZ();
        }
    }
}
