namespace Cinderline.Engine;

/// <summary>Jolts a value about at random and leaves it where it began.</summary>
internal sealed class ShakeTween : ValueTween
{
    // The offsets passed through, at even times; the first and the last are zero.
    private readonly Vector4[] _offsets;

    public ShakeTween(ITweenProperty property, Vector3 strength, float seconds, int jolts, float randomness, bool fadeOut)
        : base(property, Vector4.Zero, seconds)
    {
        jolts = Math.Max(jolts, 1);
        _offsets = new Vector4[jolts + 2];
        var heading = Chance.Between(0f, 360f);
        for (var jolt = 0; jolt < jolts; jolt++)
        {
            heading += 180f + Chance.Between(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));

            // Z alternates, so that a shake about that one axis never draws a jolt too faint to see.
            var direction = new Vector3(cos, sin, jolt % 2 == 0 ? 1f : -1f);
            var fade = fadeOut ? 1f - (float)jolt / jolts : 1f;
            _offsets[jolt + 1] = (direction * strength * fade).AsVector4();
        }

        Settings.Ease = Ease.Linear;
        Relative();
    }

    private protected override Vector4 Detour(float progress)
    {
        var position = Math.Clamp(progress, 0f, 1f) * (_offsets.Length - 1);
        var index = Math.Min((int)position, _offsets.Length - 2);
        return Vector4.Lerp(_offsets[index], _offsets[index + 1], position - index);
    }
}
