namespace Cinderline.Engine;

/// <summary>Delivers each frame's pointer input to the UI, and tells what lies under a point of the screen.</summary>
public static class Pointers
{
    private static readonly List<PointerTrack> Tracks = [];

    static Pointers() => Statics.ResetWith(Tracks.Clear);

    /// <summary>The topmost object that catches the pointer at a screen point, or null.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPoint) => PointerRaycaster.Cast(screenPoint, LayerMask.All);

    /// <summary>Whether anything on the given layers catches the pointer at a screen point, on top or not.</summary>
    public static bool IsOverUI(Vector2 screenPoint, LayerMask layers) => PointerRaycaster.Cast(screenPoint, layers) is not null;

    internal static void Dispatch()
    {
        for (var i = 0; i < Input.Events.Count; i++)
        {
            Deliver(Input.Events[i]);
        }

        // Things also move under a pointer that rests.
        foreach (var track in Tracks)
        {
            track.Hover();
        }
    }

    private static void Deliver(in InputEvent e)
    {
        switch (e.Kind)
        {
            // An earlier click of this very frame may have begun a change of scene.
            case InputEventKind.PointerDown when !Input.IsSwallowed:
                TrackOf(e.Pointer).Press(e.Position);
                break;
            case InputEventKind.PointerMove:
                TrackOf(e.Pointer).Move(e.Position);
                break;
            case InputEventKind.PointerUp:
                TrackOf(e.Pointer).Release(e.Position);
                break;
            case InputEventKind.Wheel:
                var target = Listeners.Nearest<IWheelListener>(ObjectAt(e.Position));
                Listeners.Tell<IWheelListener, float>(target, e.Wheel, static (listener, notches) => listener.OnWheel(notches));
                break;
        }
    }

    private static PointerTrack TrackOf(int pointer)
    {
        foreach (var track in Tracks)
        {
            if (track.Pointer == pointer)
            {
                return track;
            }
        }

        Tracks.Add(new PointerTrack(pointer));
        return Tracks[^1];
    }
}
