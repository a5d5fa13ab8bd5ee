namespace Cinderline.Engine;

/// <summary>A gesture that begins, executes for as long as the same fingers stay down, and ends.</summary>
/// <remarks>It begins where the fingers came down, and its first move makes up the way since, so no movement is lost.</remarks>
public abstract class LastingGesture : Gesture
{
    private protected LastingGesture()
    {
    }

    private protected abstract int Fingers { get; }

    private protected abstract bool Begins(Contact contact);

    /// <summary>Takes up what has changed since the last report, and says whether that is worth another.</summary>
    private protected virtual bool Measure(Contact contact) => contact.Focus != Focus;

    /// <summary>Forgets the measures of the last time.</summary>
    private protected virtual void Restart()
    {
    }

    private protected override bool CanStartOver(Contact contact) => true;

    private protected sealed override void Follow(Contact contact)
    {
        if (State == GestureState.Possible)
        {
            LookForBeginning(contact);
        }
        else if (contact.IsNewGrip)
        {
            End();
            Update(contact);
        }
        else
        {
            Continue(contact);
        }
    }

    private void LookForBeginning(Contact contact)
    {
        if (contact.Fingers == Fingers && Begins(contact))
        {
            contact.IsClaimed = true;
            (Focus, Delta) = (contact.Origin, Vector2.Zero);
            Restart();
            Enter(GestureState.Began);
            Continue(contact);
        }
        else if (contact.IsOver)
        {
            Enter(GestureState.Failed);
        }
    }

    private void Continue(Contact contact)
    {
        if (Measure(contact))
        {
            (Focus, Delta) = (contact.Focus, contact.Focus - Focus);
            Enter(GestureState.Executing);
        }

        if (contact.IsLifting)
        {
            End();
        }
    }

    private void End()
    {
        Delta = Vector2.Zero;
        Restart();
        Enter(GestureState.Ended);
    }
}
