namespace Cinderline.Engine;

/// <summary>A way of touching the screen that the <see cref="GestureRecogniser"/> looks out for.</summary>
public abstract class Gesture
{
    private protected Gesture()
    {
    }

    /// <summary>Raised for each new state, and again for each move while executing.</summary>
    public event Action<Gesture>? StateChanged;

    public GestureState State { get; private set; } = GestureState.Possible;

    /// <summary>The middle of the fingers, in screen pixels.</summary>
    public Vector2 Focus { get; private protected set; }

    /// <summary>How far the focus has moved since the last report, in screen pixels.</summary>
    public Vector2 Delta { get; private protected set; }

    /// <summary>The factor by which a pinch has spread since the last report; 1 for any other gesture.</summary>
    public float ScaleMultiplier { get; private protected set; } = 1f;

    internal void Update(Contact contact)
    {
        if (State is GestureState.Ended or GestureState.Failed && contact.IsNewGrip && CanStartOver(contact))
        {
            Enter(GestureState.Possible);
        }

        if (contact.Fingers > 0 && State is not (GestureState.Ended or GestureState.Failed))
        {
            Follow(contact);
        }
    }

    private protected static float Inches(float pixels) => pixels / Screen.Dpi;

    private protected abstract void Follow(Contact contact);

    /// <summary>Most gestures have one chance in each contact.</summary>
    private protected virtual bool CanStartOver(Contact contact) => contact.Seconds == 0f;

    private protected void Enter(GestureState state)
    {
        State = state;
        try
        {
            StateChanged?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
