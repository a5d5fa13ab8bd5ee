namespace Cinderline.Engine;

/// <summary>Shows each frame's touches to the gestures that were added, in that order. Gestures outlive scenes.</summary>
public static class GestureRecogniser
{
    private const string TouchSprite = "ui/tap_ring";
    private const float TouchInches = 0.7f;

    private static readonly List<Gesture> Gestures = [];
    private static Contact _contact = new();

    static GestureRecogniser() => Statics.ResetWith(() =>
    {
        Gestures.Clear();
        _contact = new Contact();
        ShowTouches = false;
    });

    /// <summary>Draws a ring under each finger.</summary>
    public static bool ShowTouches { get; set; }

    public static void Add(Gesture gesture) => Gestures.Add(gesture);

    internal static void Update()
    {
        _contact.Update(Input.Touches);

        // By index: a listener may add a gesture.
        for (var i = 0; i < Gestures.Count; i++)
        {
            Gestures[i].Update(_contact);
        }
    }

    internal static void PaintTouches(Painter painter)
    {
        if (!ShowTouches || Assets.Load<Sprite>(TouchSprite) is not { } ring)
        {
            return;
        }

        painter.Begin(View.Overlay(Screen.Size));
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            painter.DrawStretched(ring, Rect.Around(Input.Touches[i].Position, new Vector2(TouchInches * Screen.Dpi)), Color.White);
        }
    }
}
