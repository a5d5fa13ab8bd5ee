namespace Tamber.Utils;

/// <summary>Converts points through the UI manager's camera. Without one, world positions are screen pixels.</summary>
internal static class UISpace
{
    private static Camera? Camera => UIManager.Instance?.UICamera;

    public static Vector2 ToScreen(Vector3 worldPoint) => Camera?.WorldToScreen(worldPoint) ?? worldPoint.XY;

    public static Vector2 ToWorld(Vector2 screenPoint) => Camera?.ScreenToWorld(screenPoint) ?? screenPoint;

    /// <summary>A screen point in the space of the object's parent; the origin when that is no UI object.</summary>
    public static Vector2 ToParentOf(Transform child, Vector2 screenPoint) =>
        child.Parent is RectTransform parent ? parent.ScreenToLocal(screenPoint, Camera) : Vector2.Zero;
}
