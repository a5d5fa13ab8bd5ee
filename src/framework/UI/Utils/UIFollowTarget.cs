/*
 * Places the element by Follow, which runs on each update and at once when a target is set. Follow
 * compares the target's position and the camera's size and position with those of the last
 * placement, and stops if they match. Otherwise it stores the new values and places the element in
 * the way the canvas's render mode calls for.
 */
namespace Orvel.UI;

/// <summary>Keeps a UI element over a transform of the scene, working only when that or the camera has moved.</summary>
public sealed class UIFollowTarget : Component
{
    /// <summary>
    /// Compared with a squared distance, so the tolerance is 0.00001 units.
    /// </summary>
    private const float SamePlaceSquared = 1e-10f;

    [Field] private Camera? _cam;
    [Field] private Transform? target;
    [Field] private Canvas? canvas;
    [Field] private Vector3 offset;

    private Vector3 oldTargetPos = new(-10000f, 0f, 0f);
    private float oldCameraSize;
    private Vector3 oldCameraPos;
    private Transform? oldTarget;

    public CanvasRenderMode CanvasRenderMode => canvas?.RenderMode ?? CanvasRenderMode.World;

    /// <summary>Where a point of the world shows on the canvas, measured from the canvas's middle.</summary>
    public static Vector3 GetScreenPosition(Canvas canvas, Camera camera, Vector3 worldPosition) =>
        (canvas.Require<RectTransform>().Size * (camera.WorldToScreen(worldPosition) / Screen.Size - new Vector2(0.5f))).WithZ();

    public void SetFollowTarget(Transform? target)
    {
        this.target = target;
        Follow();
    }

    public void ForgetTarget() => target = null;

    protected override void OnStart() => canvas ??= this.FindAbove<Canvas>();

    protected override void OnUpdate() => Follow();

    /// <summary>
    /// Forgetting the old target makes the next Follow place the element even if nothing has moved
    /// meanwhile.
    /// </summary>
    protected override void OnDisable() => oldTarget = null;

    private static bool IsSamePlace(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SamePlaceSquared;

    private void Follow()
    {
        if (!target.Exists() || !canvas.Exists() || !_cam.Exists())
        {
            return;
        }

        if (target == oldTarget && IsSamePlace(target.Position, oldTargetPos)
            && _cam.Size == oldCameraSize && IsSamePlace(_cam.Transform.Position, oldCameraPos))
        {
            return;
        }

        (oldTarget, oldTargetPos, oldCameraSize, oldCameraPos) = (target, target.Position, _cam.Size, _cam.Transform.Position);
        var point = target.Position + offset;
        if (CanvasRenderMode == CanvasRenderMode.Camera)
        {
            // On a canvas 1920 wide, a point at three quarters of the screen's width gives 1920 *
            // (0.75 - 0.5) = 480.
            Transform.LocalPosition = GetScreenPosition(canvas, _cam, point);
        }
        else
        {
            // An overlay canvas is laid out in screen coordinates, while a world canvas takes the
            // point as it is.
            Transform.Position = CanvasRenderMode == CanvasRenderMode.Overlay ? _cam.WorldToScreen(point).WithZ() : point;
        }
    }
}
