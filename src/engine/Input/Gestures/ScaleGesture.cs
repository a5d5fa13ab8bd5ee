namespace Cinderline.Engine;

/// <summary>Two fingers that spread or pinch.</summary>
public sealed class ScaleGesture : LastingGesture
{
    private const float BeginningChange = 0.04f;

    /// <summary>Smaller changes add up until they reach this, so that a slow pinch is not taken for a tremor.</summary>
    private const float SmallestChange = 0.01f;

    private float _reportedSpread = 1f;

    private protected override int Fingers => 2;

    private protected override bool Begins(Contact contact) => MathF.Abs(contact.Spread - 1f) >= BeginningChange;

    private protected override void Restart() => _reportedSpread = ScaleMultiplier = 1f;

    private protected override bool Measure(Contact contact)
    {
        var multiplier = contact.Spread / _reportedSpread;
        if (MathF.Abs(multiplier - 1f) < SmallestChange)
        {
            return false;
        }

        (ScaleMultiplier, _reportedSpread) = (multiplier, contact.Spread);
        return true;
    }
}
