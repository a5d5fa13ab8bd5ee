namespace Cinderline.Engine;

/// <summary>What the player is doing in this frame. Positions are screen pixels from the lower left.</summary>
public static class Input
{
    private static readonly List<InputEvent> FrameEvents = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> PressedInFrame = [];
    private static readonly HashSet<Key> PressedSinceStep = [];
    private static TouchTracker _tracker = new();

    static Input() => Statics.ResetWith(() =>
    {
        BeginFrame();
        Held.Clear();
        PressedSinceStep.Clear();
        _tracker = new TouchTracker();
        PointerPosition = Vector2.Zero;
        IsPointerHeld = IsSwallowed = false;
    });

    /// <summary>Everything that happened since the last frame, in order.</summary>
    public static IReadOnlyList<InputEvent> Events => FrameEvents;

    public static IReadOnlyList<Touch> Touches => _tracker.Touches;

    /// <summary>Where the mouse or the first finger is.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerHeld { get; private set; }

    public static bool WasPointerPressed { get; private set; }

    public static bool WasPointerReleased { get; private set; }

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public static float Wheel { get; private set; }

    /// <summary>While set, no press counts. Releases still arrive, and a key that stays down is held once it is cleared.</summary>
    internal static bool IsSwallowed { get; set; }

    public static bool IsHeld(Key key) => !IsSwallowed && Held.Contains(key);

    /// <summary>True in exactly one frame for each press, and in exactly one physics step.</summary>
    public static bool WasPressed(Key key) => (Time.InPhysicsStep ? PressedSinceStep : PressedInFrame).Contains(key);

    internal static void Read(IInputSource source)
    {
        BeginFrame();
        while (source.TryRead(out var e))
        {
            if (!IsSwallowed || e.Kind is not (InputEventKind.PointerDown or InputEventKind.Wheel))
            {
                FrameEvents.Add(e);
                Apply(e);
            }
        }

        _tracker.Update(FrameEvents);
    }

    internal static void EndPhysicsStep() => PressedSinceStep.Clear();

    private static void BeginFrame()
    {
        FrameEvents.Clear();
        PressedInFrame.Clear();
        WasPointerPressed = WasPointerReleased = false;
        Wheel = 0f;
    }

    private static void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.KeyDown when Held.Add(e.Key) && !IsSwallowed:
                PressedInFrame.Add(e.Key);
                PressedSinceStep.Add(e.Key);
                break;
            case InputEventKind.KeyUp:
                Held.Remove(e.Key);
                break;
            case InputEventKind.Wheel:
                Wheel += e.Wheel;
                break;
            case InputEventKind.PointerDown when e.Pointer == 0:
                PointerPosition = e.Position;
                IsPointerHeld = WasPointerPressed = true;
                break;
            case InputEventKind.PointerMove when e.Pointer == 0:
                PointerPosition = e.Position;
                break;
            case InputEventKind.PointerUp when e.Pointer == 0:
                PointerPosition = e.Position;
                WasPointerReleased |= IsPointerHeld;
                IsPointerHeld = false;
                break;
        }
    }
}
