namespace Cinderline.Engine;

/// <summary>A quick stroke of one finger. It ends when the finger lifts, with the whole stroke as its delta.</summary>
public sealed class SwipeGesture : Gesture
{
    private const float ShortestInches = 0.75f;
    private const float SlowestInchesPerSecond = 3f;

    private protected override void Follow(Contact contact)
    {
        if (!contact.IsOver)
        {
            return;
        }

        (Focus, Delta) = (contact.Focus, contact.Travel);
        var inches = Inches(Delta.Length());
        var isSwipe = contact.MostFingers == 1 && inches >= ShortestInches && inches >= SlowestInchesPerSecond * contact.Seconds;
        Enter(isSwipe ? GestureState.Ended : GestureState.Failed);
    }
}
