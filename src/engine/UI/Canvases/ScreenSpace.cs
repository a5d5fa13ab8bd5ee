namespace Cinderline.Engine;

/// <summary>Converts between screen pixels and the spaces of objects, through the camera that sees them unless one is given.</summary>
public static class ScreenSpace
{
    extension(Transform transform)
    {
        /// <summary>Where the object's pivot shows on screen.</summary>
        public Vector2 ScreenPosition => transform.LocalToScreen(Vector2.Zero);

        /// <summary>The camera of the object's canvas, or the main one outside any; null on an overlay.</summary>
        private Camera? SeeingCamera => transform.FindAbove<Canvas>() is { } canvas ? canvas.ViewCamera : Camera.Main;

        public Vector2 LocalToScreen(Vector2 localPoint)
        {
            var world = transform.ToWorld(localPoint.WithZ()).XY;
            return transform.SeeingCamera?.WorldToScreen(world) ?? world;
        }

        public Vector2 ScreenToLocal(Vector2 screenPoint) => transform.ScreenToLocal(screenPoint, transform.SeeingCamera);

        /// <summary>Without a camera, world positions are taken to be screen pixels.</summary>
        public Vector2 ScreenToLocal(Vector2 screenPoint, Camera? camera) =>
            transform.ToLocal((camera?.ScreenToWorld(screenPoint) ?? screenPoint).WithZ(transform.Position.Z)).XY;
    }

    extension(RectTransform rect)
    {
        /// <summary>The upright box on screen around the rectangle's lower left and upper right corners.</summary>
        public Rect ScreenRect => Rect.Between(rect.LocalToScreen(rect.Rect.Min), rect.LocalToScreen(rect.Rect.Max));

        public bool ContainsScreenPoint(Vector2 screenPoint) => rect.ContainsScreenPoint(screenPoint, rect.SeeingCamera);

        public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera) =>
            rect.ContainsWorldPoint(camera?.ScreenToWorld(screenPoint) ?? screenPoint);

        /// <summary>
        /// Judges by the rectangle as it is seen: one that is scaled to nothing or turned edge-on contains no point.
        /// </summary>
        internal bool ContainsWorldPoint(Vector2 point) =>
            Matrix3x2.Invert(rect.LocalToWorld.Flat, out var inverse) && rect.Rect.Contains(Vector2.Transform(point, inverse));
    }
}
