namespace Cinderline.Engine;

/// <summary>Points at objects as a player would: through real pointer events at their place on screen.</summary>
public static class HeadlessPointing
{
    /// <summary>Clicks the middle of the object. Whatever covers it there gets the click instead.</summary>
    public static void Click(this HeadlessHost host, Entity target) => host.Click(host.PointOf(target));

    public static void Drag(this HeadlessHost host, Entity from, Vector2 toScreenPoint, int frames = 10) =>
        host.Drag(host.PointOf(from), toScreenPoint, frames);

    public static void Drag(this HeadlessHost host, Entity from, Entity to, int frames = 10) => host.Drag(from, host.PointOf(to), frames);

    /// <summary>The middle of a UI object's rectangle on screen, or any other object's position as the main camera sees it.</summary>
    public static Vector2 PointOf(this HeadlessHost host, Entity target)
    {
        var transform = target.Holder.Transform;
        return transform.LocalToScreen(transform is RectTransform rect ? rect.Rect.Center : Vector2.Zero);
    }

    /// <summary>
    /// Whether a click on the middle of the object would get to it now: on screen, uncovered and, for a control, usable.
    /// </summary>
    public static bool CanReach(this HeadlessHost host, Entity? target)
    {
        if (!target.Exists() || Input.IsSwallowed)
        {
            return false;
        }

        var point = host.PointOf(target);
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point) || Pointers.ObjectAt(point) is not { } hit)
        {
            return false;
        }

        return target.Find<Control>() switch
        {
            null => hit.Transform.IsWithin(target.Holder.Transform),
            var control => control.IsUsable && Listeners.Nearest<Control>(hit) == control.SceneObject,
        };
    }
}
