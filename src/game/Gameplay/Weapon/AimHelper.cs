/// <summary>Finds the direction in which a gun has the most enemies before it.</summary>
public static class AimHelper
{
    /// <summary>
    /// Compared with a squared length, so it stands for a distance of 0.01. Anything closer has no
    /// usable direction and is not counted, nor is a missing enemy, whose offset is zero.
    /// </summary>
    private const float NearestSquared = 1e-4f;
    private const int MostBinsOnStack = 360;

    /// <summary>The middle of the cone that holds the most enemies, in degrees. Of equal cones, the first from 0 wins.</summary>
    public static float GetDenseDirectionAngle(
        IReadOnlyList<Unit?>? enemies, Vector2 gunPosition, float coneAngleDeg, float binWidthDeg)
    {
        if (enemies is null || enemies.Count == 0)
        {
            return 0f;
        }

        var binCount = Math.Max(1, Scalar.RoundToInt(Scalar.FullTurn / binWidthDeg));
        var bins = binCount <= MostBinsOnStack ? stackalloc int[binCount] : new int[binCount];
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            var offset = enemy.Exists() ? enemy.Transform.Position.XY - gunPosition : Vector2.Zero;
            if (offset.LengthSquared() >= NearestSquared)
            {
                // With bins of 10 degrees, an angle of -30 wraps to 330 and falls in bin 33. The
                // remainder matters when the width does not divide the circle: 7 degrees give 51
                // bins, and 359 would fall in bin 51, so it goes to bin 0.
                bins[(int)(Scalar.Wrap(offset.Angle, Scalar.FullTurn) / binWidthDeg) % binCount]++;
            }
        }

        var window = Math.Max(1, Scalar.RoundToInt(coneAngleDeg / binWidthDeg));
        // Three bins of 10 degrees starting at bin 35 have their middle at 365, which gives 5.
        return (window * 0.5f + StartOfFullestWindow(bins, window)) * binWidthDeg % Scalar.FullTurn;
    }

    private static int StartOfFullestWindow(ReadOnlySpan<int> bins, int window)
    {
        var sum = 0;
        for (var i = 0; i < window; i++)
        {
            sum += bins[i % bins.Length];
        }

        var (best, bestStart) = (sum, 0);
        for (var start = 1; start < bins.Length; start++)
        {
            // Adds the bin that enters and drops the one that leaves; the remainder carries the
            // window across 0.
            sum += bins[(start + window - 1) % bins.Length] - bins[start - 1];
            if (sum > best)
            {
                (best, bestStart) = (sum, start);
            }
        }

        return bestStart;
    }
}
