namespace Cinderline.Engine;

/// <summary>One finger that drags.</summary>
public sealed class PanGesture : LastingGesture
{
    /// <summary>How far the finger goes before the pan begins.</summary>
    public float ThresholdInches { get; init; } = 0.15f;

    private protected override int Fingers => 1;

    private protected override bool Begins(Contact contact) => Inches(contact.Travel.Length()) >= ThresholdInches;
}
