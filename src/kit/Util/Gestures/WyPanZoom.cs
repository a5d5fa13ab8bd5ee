namespace Tamber.Gestures;

/// <summary>Moves a camera by pans and zooms it by pinches, keeping its view within an area.</summary>
public sealed class WyPanZoom : FingerEventListener
{
    /// <summary>The screen density at which the speeds hold as they are written.</summary>
    private const float _dpiBase = 258f;

    /// <summary>World units for each pixel of a pan. Worked out at the start.</summary>
    [Field] private float _panSmooth = 0.015f;

    /// <summary>Without one, the camera on this object.</summary>
    [Field] private Camera? _cam;

    /// <summary>Cameras that copy the size and the position.</summary>
    [Field] private List<Camera> _lstSubCam = [];
    [Field] private ScreenBounding? _moveArea;

    /// <summary>Not read: every device pans by the mobile speed.</summary>
    [Field] private float _panSmoothForPC = 0.05f;
    [Field] private float _panSmoothForMobile = 0.015f;
    [Field] private float _zoomSmooth = 3f;
    [Field] private float _zoomOutMin = 2f;
    [Field] private float _zoomOutMax = 4f;

    /// <summary>Takes the largest zoom from the move area at the start.</summary>
    [Field] private bool _autoFixZoomMax = true;

    /// <summary>Starts zoomed out in full.</summary>
    [Field] private bool _autoSetZoomMax;

    /// <summary>Makes a pan move the same share of the view at every zoom.</summary>
    [Field] private bool _autoSetPanFollowZoom = true;

    private float _originalPanSmooth;
    private float _originalZoom;

    [Field] public bool EnableMoveArea = true;
    [Field] public bool IsLockedPan;
    [Field] public bool IsLockZoom;

    /// <summary>Raised after a pinch, with the amount by which it asked the size to shrink.</summary>
    public event Action<float>? OnZoomEvent;

    /// <summary>Raised after a pan, with the finger's movement in world units.</summary>
    public event Action<Vector2>? OnDragEvent;

    public Camera Cam => _cam ??= this.Require<Camera>();

    /// <summary>The camera's size. Only pinches are held between <see cref="ZoomMin"/> and <see cref="ZoomMax"/>.</summary>
    public float Zoom
    {
        get => Cam.Size;
        set
        {
            Cam.Size = value;
            UpdateSubCameras();
            if (_autoSetPanFollowZoom && _originalZoom > 0f)
            {
                _panSmooth = _originalPanSmooth * (value / _originalZoom);
            }
        }
    }

    public float ZoomMin
    {
        get => _zoomOutMin;
        set => _zoomOutMin = value;
    }

    public float ZoomMax
    {
        get => _zoomOutMax;
        set => _zoomOutMax = value;
    }

    private ScreenBounding? AreaInForce => EnableMoveArea && _moveArea.Exists() ? _moveArea : null;

    private bool TakesGestures => FingerEventSystem.Instance is not null && !IsPointerOverUI;

    /// <summary>The camera's view, centred on its local position.</summary>
    public static Rect GetOrthographicCameraBounds(Camera camera)
    {
        var halfSize = camera.Size * new Vector2(Screen.Size.X / Screen.Size.Y, 1f) * camera.Viewport.Size;
        return Rect.Around(camera.Transform.LocalPosition.XY, 2f * halfSize);
    }

    /// <summary>The largest camera size at which the view still fits inside an area.</summary>
    public float GetZoomFromBoudSize(Vector2 boundSize) => MathF.Min(boundSize.Y, boundSize.X * Screen.Height / Screen.Width) / 2f;

    /// <summary>The nearest position at which the view lies within the move area, or the area within a view that is larger.</summary>
    public Vector3 GetPositionConstrainToMoveArea(Camera camera, Vector3 pos)
    {
        if (AreaInForce is not { } area)
        {
            return pos;
        }

        var halfView = GetOrthographicCameraBounds(camera).Size / 2f;
        var low = InOwnAxes(area.Min) + halfView;
        var high = InOwnAxes(area.Max) - halfView;
        return Vector2.Clamp(pos.XY, Vector2.Min(low, high), Vector2.Max(low, high)).WithZ(pos.Z);
    }

    /// <param name="offset">A target that is nearer than this is not flown to.</param>
    public void FlyTo(Vector3 targetWorld, bool isSmooth, float time, float offset = 0f)
    {
        if (Vector3.Distance(Cam.Transform.LocalPosition, targetWorld) < offset)
        {
            return;
        }

        if (isSmooth)
        {
            Tweens.Value(Cam.Transform.Position, targetWorld, time, FlyThrough).LinkedTo(this);
        }
        else
        {
            MoveTo(targetWorld);
        }
    }

    /// <summary>Heeds neither the zoom's limits nor the move area.</summary>
    public void ZoomSmooth(float from, float to, float time, Action? cb = null) =>
        Tweens.Value(from, to, time, size => Zoom = size).Eased(Ease.Linear).LinkedTo(this).OnComplete(cb);

    protected override void Subscribe(FingerEventSystem system)
    {
        system.OnPan += OnPan;
        system.OnScale += OnScale;
    }

    protected override void Unsubscribe(FingerEventSystem system)
    {
        system.OnPan -= OnPan;
        system.OnScale -= OnScale;
    }

    protected override void OnStart()
    {
        base.OnStart();
        var density = Screen.Dpi / _dpiBase;
        _panSmooth = _panSmoothForMobile * density;
        _zoomSmooth *= density;
        if (_autoFixZoomMax && _moveArea is not null)
        {
            _zoomOutMax = GetZoomFromBoudSize(_moveArea.roomSize);
        }

        if (_autoSetPanFollowZoom)
        {
            _originalPanSmooth = _panSmooth;
            _originalZoom = Zoom;
        }

        if (_autoSetZoomMax)
        {
            Zoom = _zoomOutMax;
        }
    }

    private static bool IsNegligible(float amount) => WyUtils.IsEqualFloat(amount, 0f);

    private void OnPan(Gesture gesture)
    {
        var drag = gesture.Delta * _panSmooth;
        if (gesture.State != GestureState.Executing || IsLockedPan || (IsNegligible(drag.X) && IsNegligible(drag.Y)) || !TakesGestures)
        {
            return;
        }

        MoveTo(Cam.Transform.Position - drag.WithZ());
        OnDragEvent?.Invoke(drag);
    }

    private void OnScale(Gesture gesture)
    {
        var increment = (gesture.ScaleMultiplier - 1f) * _zoomSmooth;
        if (gesture.State != GestureState.Executing || IsLockZoom || IsNegligible(increment) || !TakesGestures)
        {
            return;
        }

        // Not Math.Clamp, which throws: a small move area can put the largest size below the smallest.
        Zoom = MathF.Min(MathF.Max(Zoom - increment, _zoomOutMin), _zoomOutMax);
        MoveTo(Cam.Transform.Position);
        OnZoomEvent?.Invoke(increment);
    }

    /// <summary>Within a move area the camera also comes to lie at z 0.</summary>
    private void MoveTo(Vector3 position) => FlyThrough(AreaInForce is null ? position : position with { Z = 0f });

    private void FlyThrough(Vector3 position)
    {
        Cam.Transform.Position = GetPositionConstrainToMoveArea(Cam, position);
        UpdateSubCameras();
    }

    private Vector2 InOwnAxes(Vector3 direction) => (Transform.ToLocal(direction) - Transform.ToLocal(Vector3.Zero)).XY;

    private void UpdateSubCameras()
    {
        foreach (var camera in _lstSubCam)
        {
            camera.Size = Cam.Size;
            camera.Transform.Position = Cam.Transform.Position;
        }
    }
}
