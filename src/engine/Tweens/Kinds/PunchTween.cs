/*
 * Adds a fading sine wave to a ValueTween whose goal equals its start, so the value swings around
 * where it began.
 */
namespace Cinderline.Engine;

/// <summary>Knocks a value aside and lets it swing to rest where it began.</summary>
internal sealed class PunchTween : ValueTween
{
    private readonly Vector4 _punch;
    private readonly int _swings;
    private readonly float _elasticity;

    public PunchTween(ITweenProperty property, Vector3 punch, float seconds, int swings, float elasticity)
        : base(property, Vector4.Zero, seconds)
    {
        _punch = punch.AsVector4();
        _swings = Math.Max(swings, 1);
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
        Settings.Ease = Ease.Linear;
        // Makes the zero goal mean no change, rather than a move to zero.
        Relative();
    }

    private protected override Vector4 Detour(float progress)
    {
        if (progress is <= 0f or >= 1f)
        {
            return Vector4.Zero;
        }

        var swing = progress * _swings;
        // With 4 swings the peaks are 1, -0.75, 0.5 and -0.25; elasticity scales the negative
        // ones.
        var reach = MathF.Sin(swing * MathF.PI) * (1f - MathF.Floor(swing) / _swings);
        return _punch * (reach < 0f ? reach * _elasticity : reach);
    }
}
