namespace Orvel.UI;

/// <summary>
/// Moves the toast container on its object so that a toast, over the whole of its rise, stays clear of the content of the popup
/// in front, which is usually the one that the toast answers: where it stands when that is clear already, else in the nearest
/// band above or below the content that holds it, else where it stands.
/// </summary>
public sealed class UIAlertPlacement : Component
{
    /// <summary>Canvas units kept free between a toast and the content it keeps clear of, and between a toast and the screen's edge.</summary>
    [Field] private float _gap = 24f;

    /// <summary>The part of the screen that no notch or rounded corner hides, which a moved toast stays within. Unset, the whole screen.</summary>
    [Field] private RectTransform? _safeArea;

    private UIAlertEffectManager _manager = null!;
    private Vector2 _rest;

    protected override void OnCreate()
    {
        _manager = this.Require<UIAlertEffectManager>();
        _rest = RectTransform.AnchoredPosition;
    }

    private RectTransform RectTransform => (RectTransform)Transform;

    // After the layout of the frame, so that the content is measured where it is drawn.
    protected override void OnBeforeDraw()
    {
        if (ShownToast() is not { } toast || Transform.Parent is not RectTransform screen)
        {
            return;
        }

        var offset = 0f;
        var content = UIManager.GetTopVisiblePopup() is { } popup && popup.Container.RectTransform is { } container
            ? Bounds(container, screen)
            : null;
        if (content is { } covered)
        {
            var path = Path(toast, screen);
            var room = _safeArea is { } safeArea ? InScreen(safeArea, screen) : screen.Rect;
            offset = path.Overlaps(covered) ? OffsetClear(path, covered, room) : 0f;
        }

        RectTransform.AnchoredPosition = _rest + new Vector2(0f, offset);
    }

    private UIAlertItemWithEffect? ShownToast()
    {
        // By index: this runs every frame, and an enumerator of the list would be made anew each time.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.IsActive && children[i].Find<UIAlertItemWithEffect>() is { } toast)
            {
                return toast;
            }
        }

        return null;
    }

    /// <summary>The area that the toast sweeps from the start of its rise to its end, in the screen's units, with the container at rest.</summary>
    private Rect Path(UIAlertItemWithEffect toast, RectTransform screen)
    {
        var rect = ((RectTransform)toast.Transform).Rect;
        var start = _manager.AppearYPos;
        var low = new Vector3(rect.Min.X, start + rect.Min.Y, 0f);
        var high = new Vector3(rect.Max.X, start + toast.MOVE_HEIGHT + rect.Max.Y, 0f);
        var shift = _rest - RectTransform.AnchoredPosition;
        return Rect.Between(ToScreen(low, screen) + shift, ToScreen(high, screen) + shift);
    }

    private Vector2 ToScreen(Vector3 local, RectTransform screen) => screen.ToLocal(Transform.ToWorld(local)).XY;

    /// <summary>The smallest vertical move that takes the path clear of the content and keeps it in the room given, or none.</summary>
    private float OffsetClear(Rect path, Rect content, Rect room)
    {
        var up = content.Max.Y + _gap - path.Min.Y;
        var down = content.Min.Y - _gap - path.Max.Y;
        var fitsUp = path.Max.Y + up <= room.Max.Y - _gap;
        var fitsDown = path.Min.Y + down >= room.Min.Y + _gap;
        return (fitsUp, fitsDown) switch
        {
            (true, true) => MathF.Abs(up) <= MathF.Abs(down) ? up : down,
            (true, false) => up,
            (false, true) => down,
            _ => 0f,
        };
    }

    /// <summary>The box around every graphic that shows under the popup's content, in the screen's units.</summary>
    private static Rect? Bounds(Transform content, RectTransform screen)
    {
        Rect? bounds = null;
        Gather(content, screen, ref bounds);
        return bounds;
    }

    private static void Gather(Transform node, RectTransform screen, ref Rect? bounds)
    {
        if (!node.SceneObject.IsActiveInScene)
        {
            return;
        }

        if (node is RectTransform rect && node.Find<Graphic>() is { Enabled: true } && rect.Size is { X: > 0f, Y: > 0f })
        {
            var seen = InScreen(rect, screen);
            bounds = bounds is { } known ? Rect.Between(Vector2.Min(known.Min, seen.Min), Vector2.Max(known.Max, seen.Max)) : seen;
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Gather(children[i], screen, ref bounds);
        }
    }

    private static Rect InScreen(RectTransform rect, RectTransform screen)
    {
        var world = rect.WorldRect;
        return Rect.Between(screen.ToLocal(world.Min.WithZ()).XY, screen.ToLocal(world.Max.WithZ()).XY);
    }
}
