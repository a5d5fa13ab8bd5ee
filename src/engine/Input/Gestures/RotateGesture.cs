namespace Cinderline.Engine;

/// <summary>Two fingers that turn about each other.</summary>
public sealed class RotateGesture : LastingGesture
{
    private const float BeginningDegrees = 5f;

    private float _reportedTurn;

    /// <summary>The degrees turned counter-clockwise since the last report.</summary>
    public float AngleDelta { get; private set; }

    private protected override int Fingers => 2;

    private protected override bool Begins(Contact contact) => MathF.Abs(contact.Turn) >= BeginningDegrees;

    private protected override void Restart() => _reportedTurn = AngleDelta = 0f;

    private protected override bool Measure(Contact contact)
    {
        (AngleDelta, _reportedTurn) = (contact.Turn - _reportedTurn, contact.Turn);
        return AngleDelta != 0f;
    }
}
