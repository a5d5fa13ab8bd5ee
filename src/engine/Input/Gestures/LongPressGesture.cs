namespace Cinderline.Engine;

/// <summary>One finger that is held in its place. Once the press has begun, the finger may move.</summary>
public sealed class LongPressGesture : LastingGesture
{
    private const float SlackInches = 0.15f;

    public float HoldSeconds { get; init; } = 0.6f;

    private protected override int Fingers => 1;

    private protected override bool Begins(Contact contact) =>
        contact.Seconds >= HoldSeconds && contact.MostFingers == 1 && Inches(contact.Wander) <= SlackInches;
}
