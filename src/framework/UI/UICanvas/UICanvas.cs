/*
 * Keeps a static list of live canvases, which each one joins in OnCreate and leaves in OnDestroy,
 * along with one wanted camera and one wanted reference resolution. The static setters store a new
 * value and then have the listed canvases apply it. The first canvas in the list polls the screen
 * in OnUpdate, raising the orientation signal or refitting the safe areas when something differs
 * from the last values seen. When that canvas is destroyed, the next in the list takes over the
 * polling.
 */
namespace Orvel.UI;

/// <summary>Gives its canvas the UI camera and the shared reference resolution, and fits a child to the screen's safe area.</summary>
public sealed class UICanvas : Component
{
    private const float ResolutionTolerance = 1f;

    private static readonly Vector2 FirstReferenceResolution = new(1920f, 1080f);
    private static readonly List<UICanvas> _listCanvas = [];

    private static bool _screenChangeVarsInitialized;

    /// <summary>Whether the screen was wider than tall; null until it has been looked at.</summary>
    private static bool? _lastOrientation;
    private static Vector2 _lastResolution;
    private static Rect _lastSafeArea;
    private static Vector2 _wantedReferenceResolution = FirstReferenceResolution;
    private static Camera? _wantedCanvasCamera;

    [Field] private Canvas? _canvas;
    [Field] private CanvasScaler? _scaler;
    [Field] private RectTransform? _safeAreaTransform;

    private RectTransform _rectTransform = null!;

    /// <summary>
    /// Static state outlives the canvases, so any new static field here needs its starting value in
    /// this reset as well.
    /// </summary>
    static UICanvas() => Statics.ResetWith(() =>
    {
        onOrientationChange.RemoveListeners();
        onResolutionChange.RemoveListeners();
        _listCanvas.Clear();
        _isLandscape = _screenChangeVarsInitialized = false;
        (_lastOrientation, _lastResolution, _lastSafeArea) = (null, default, default);
        (_wantedReferenceResolution, _wantedCanvasCamera) = (FirstReferenceResolution, null);
    });

    public static Signal onOrientationChange { get; } = new();

    public static Signal onResolutionChange { get; } = new();

    public static bool _isLandscape { get; private set; }

    public static Vector2 GetReferenceResolution() => _wantedReferenceResolution;

    /// <summary>
    /// Measures the oldest canvas still listed, and gives zero when there is none.
    /// </summary>
    public static Vector2 CanvasSize() => _listCanvas.Count > 0 ? _listCanvas[0]._rectTransform.Size : Vector2.Zero;

    /// <summary>
    /// Uses the first canvas that has a safe area child, and falls back to the whole canvas size
    /// when none has one.
    /// </summary>
    public static Vector2 SafeAreaSize() =>
        _listCanvas.Find(canvas => canvas._safeAreaTransform.Exists())?._safeAreaTransform!.Size ?? CanvasSize();

    public static void OrientationChanged()
    {
        // The new values are stored before the signal is raised, so listeners read the current
        // orientation. Storing the size too means that ResolutionChanged does not report the same
        // turn a second time.
        _lastOrientation = _isLandscape = Screen.IsLandscape;
        _lastResolution = Screen.Size;
        onOrientationChange.Raise();
    }

    public static void SafeAreaChanged()
    {
        _lastSafeArea = Screen.SafeArea;
        _listCanvas.ForEach(canvas => canvas.ApplySafeArea());
    }

    public static void ResolutionChanged()
    {
        var change = Vector2.Abs(Screen.Size - _lastResolution);
        // A difference of exactly 1 does not count. The last size is kept when nothing is raised,
        // so small steps add up: from 1920, a width of 1921 is ignored, but 1922 then differs by 2
        // and raises the signal.
        if (change.X > ResolutionTolerance || change.Y > ResolutionTolerance)
        {
            _lastResolution = Screen.Size;
            _isLandscape = Screen.IsLandscape;
            onResolutionChange.Raise();
        }
    }

    /// <summary>Only canvases that have no camera take it.</summary>
    public static void SetAllCanvasCamera(Camera? cam)
    {
        if (cam != _wantedCanvasCamera)
        {
            // Must be stored before the loop, because UpdateCanvasCamera reads the camera from
            // this field.
            _wantedCanvasCamera = cam;
            _listCanvas.ForEach(canvas => canvas.UpdateCanvasCamera());
        }
    }

    public static void SetAllReferenceResolutions(Vector2 newReferenceResolution)
    {
        if (newReferenceResolution != _wantedReferenceResolution)
        {
            _wantedReferenceResolution = newReferenceResolution;
            _listCanvas.ForEach(canvas => canvas.UpdateReferenceResolution());
        }
    }

    public void UpdateReferenceResolution() => _scaler?.ReferenceResolution = _wantedReferenceResolution;

    public void UpdateCanvasCamera()
    {
        if (_canvas is not null && !_canvas.Camera.Exists() && _wantedCanvasCamera.Exists())
        {
            _canvas.Camera = _wantedCanvasCamera;
        }
    }

    /// <summary>In landscape only the left and right insets apply.</summary>
    public void ApplySafeArea()
    {
        if (_safeAreaTransform is null || _canvas is null)
        {
            return;
        }

        // Anchors are fractions of the canvas's pixel size. On a landscape canvas of 2400 by 1080
        // with a safe area from (120, 60) to (2400, 1080), the minimum is (0.05, 0.056); its Y
        // then becomes 0, so the child spans the full height.
        var min = Screen.SafeArea.Min / _canvas.PixelRect.Size;
        var max = Screen.SafeArea.Max / _canvas.PixelRect.Size;
        _safeAreaTransform.AnchorMin = _isLandscape ? min with { Y = 0f } : min;
        _safeAreaTransform.AnchorMax = _isLandscape ? max with { Y = 1f } : max;
    }

    protected override void OnCreate()
    {
        _canvas ??= this.Find<Canvas>();
        _scaler ??= this.Find<CanvasScaler>();
        _rectTransform = this.Require<RectTransform>();
        _listCanvas.Add(this);
        // Without a manager the canvas is still listed, but it takes no shared camera or
        // resolution here.
        if (UIManager.Instance is not { } manager)
        {
            return;
        }

        // A canvas with a scaler makes its own resolution the shared one; without a scaler the
        // shared value stays as it was.
        _wantedReferenceResolution = _scaler?.ReferenceResolution ?? _wantedReferenceResolution;
        _wantedCanvasCamera = manager.UICamera;
        UpdateReferenceResolution();
        UpdateCanvasCamera();
        // Only the first canvas to get here records the screen, so that later ones do not
        // overwrite a change that is still to be noticed. With no record, the null orientation
        // differs from both true and false and counts as a change.
        if (!_screenChangeVarsInitialized)
        {
            (_lastOrientation, _lastResolution, _lastSafeArea) = (Screen.IsLandscape, Screen.Size, Screen.SafeArea);
            _screenChangeVarsInitialized = true;
        }
    }

    protected override void OnStart()
    {
        _lastSafeArea = Screen.SafeArea;
        ApplySafeArea();
    }

    /// <summary>The first canvas watches the screen for all of them. A phone's does not change.</summary>
    protected override void OnUpdate()
    {
        if (_listCanvas[0] != this || Application.Host.Device.IsMobile)
        {
            return;
        }

        // Orientation is checked before the safe area, because ApplySafeArea chooses its insets by
        // _isLandscape, which OrientationChanged updates.
        if (Screen.IsLandscape != _lastOrientation)
        {
            OrientationChanged();
        }

        if (Screen.SafeArea != _lastSafeArea)
        {
            SafeAreaChanged();
        }

        UpdateCanvasCamera();
    }

    protected override void OnDestroy() => _listCanvas.Remove(this);
}
