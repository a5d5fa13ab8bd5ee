namespace Cinderline.Engine;

/// <summary>Turns to the given angles, either the shortest way or as far as they say.</summary>
internal sealed class TurnTween(ITweenProperty angles, Vector3 to, float seconds, bool shortest)
    : ValueTween(angles, to.AsVector4(), seconds)
{
    private const float HalfTurn = 180f;
    private const float RoundingNoise = 0.01f;

    private protected override Vector4 Aim(Vector4 from, Vector4 to)
    {
        if (shortest)
        {
            return to - Vector4.Round((to - from) / Scalar.FullTurn) * Scalar.FullTurn;
        }

        return HasFixedStart ? to : new Vector4(AimFully(from.X, to.X), AimFully(from.Y, to.Y), AimFully(from.Z, to.Z), 0f);
    }

    // A transform reads -10 degrees back as 350. Whichever of the two lies nearer to the goal is taken to be meant.
    private static float AimFully(float from, float to)
    {
        var meantNegative = from > Scalar.FullTurn - RoundingNoise || (from > HalfTurn && to < from - HalfTurn);
        return meantNegative ? to + Scalar.FullTurn : to;
    }
}
