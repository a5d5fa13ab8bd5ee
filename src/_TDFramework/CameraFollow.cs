/*
 * After the frame's updates, moves its object toward a target's position plus an offset, clamped
 * so that the camera's view stays between two background corners. Without a target, both corners
 * and a camera it holds still.
 */
namespace TD;

/// <summary>Follows a target smoothly without showing anything outside the background.</summary>
public class CameraFollow : Component
{
    [Field] private Transform? _target;
    [Field] private float _smoothSpeed = 5f;
    [Field] private Vector3 _offset = new(0f, 0f, -10f);
    [Field] private Transform? _backgroundMin;
    [Field] private Transform? _backgroundMax;

    /// <summary>The object's own, unless set.</summary>
    [Field] private Camera? _camera;

    [Field] private bool _lockX;
    [Field] private bool _lockY;

    public Transform? Target
    {
        get => _target;
        set => _target = value;
    }

    public Camera? Camera => _camera ??= this.Find<Camera>();

    public void SetMinmax(Transform? min, Transform? max)
    {
        _backgroundMin = min;
        _backgroundMax = max;
    }

    protected override void OnLateUpdate()
    {
        if (!_target.Exists() || !_backgroundMin.Exists() || !_backgroundMax.Exists() || Camera is not { } camera)
        {
            return;
        }

        var position = Transform.Position;
        var aim = _target.Position + _offset;
        // Size is half the view's height: with size 5 and aspect 1.6, the centre keeps 8 from the
        // sides and 5 from top and bottom.
        var halfView = new Vector2(camera.Size * camera.Aspect, camera.Size);
        var desired = Utils.KeepBetween(
            new Vector2(_lockX ? position.X : aim.X, _lockY ? position.Y : aim.Y),
            _backgroundMin.Position.XY + halfView,
            _backgroundMax.Position.XY - halfView);
        // Z stays as it was, so the offset's Z has no effect here.
        Transform.Position = Vector2.Lerp(position.XY, desired, Scalar.Clamp01(_smoothSpeed * Time.Delta)).WithZ(position.Z);
    }
}
