namespace Cinderline.Engine;

/// <summary>A brief touch that stays in its place. It ends when the last finger lifts.</summary>
public sealed class TapGesture : Gesture
{
    private const float LongestSeconds = 0.5f;
    private const float SlackInches = 0.15f;

    /// <summary>A tap of one finger takes exactly one; any other takes at least this many.</summary>
    public int Fingers { get; init; } = 1;

    private protected override void Follow(Contact contact)
    {
        if (contact.Fingers == contact.MostFingers)
        {
            Focus = contact.Focus;
        }

        var hasItsFingers = Fingers == 1 ? contact.MostFingers == 1 : contact.MostFingers >= Fingers;
        if (contact.IsClaimed || contact.Seconds > LongestSeconds || Inches(contact.Wander) > SlackInches)
        {
            Enter(GestureState.Failed);
        }
        else if (contact.IsOver)
        {
            Enter(hasItsFingers ? GestureState.Ended : GestureState.Failed);
        }
        else if (contact.IsLifting && hasItsFingers && State == GestureState.Possible)
        {
            Enter(GestureState.EndPending);
        }
    }
}
