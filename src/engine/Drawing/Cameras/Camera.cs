namespace Cinderline.Engine;

/// <summary>An orthographic view of the world, centred on its object. Its pixels count from the lower left.</summary>
public sealed class Camera : Component
{
    private const float SmallestSize = 1e-4f;

    private CameraShake _shake;

    static Camera() => Statics.ResetWith(Live.Clear);

    /// <summary>The first enabled camera that is no overlay, or null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Live)
            {
                if (!camera.IsOverlay)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    [Field] public float Size { get; set; } = 15f;

    /// <summary>The layers that it draws.</summary>
    [Field] public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>What shows where nothing is drawn. An overlay has none.</summary>
    [Field] public Color Background { get; set; } = Color.Black;

    /// <summary>An overlay is drawn only as part of another camera's stack, or by itself while there is no other kind.</summary>
    [Field] public bool IsOverlay { get; set; }

    /// <summary>The cameras drawn over this one, in order.</summary>
    [Field] public List<Camera> Stack { get; private set; } = [];

    /// <summary>The part of the screen or target that it draws into, in fractions.</summary>
    [Field] public Rect Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>What it and its stack draw into instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => PixelRect.Size;

    public Rect PixelRect => PixelRectIn(SurfaceSize);

    /// <summary>Width over height.</summary>
    public float Aspect => PixelSize is { Y: > 0f } size ? size.X / size.Y : 1f;

    /// <summary>The part of the world in view, for a camera that is not turned.</summary>
    public Rect ViewRect => Rect.Around(Transform.Position.XY, 2f * Size * new Vector2(Aspect, 1f));

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    internal static List<Camera> Live { get; } = [];

    internal Vector2 SurfaceSize => Target?.Size.ToVector2() ?? Screen.Size;

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, Projection(PixelRect, Vector2.Zero));

    public Vector2 WorldToScreen(Vector3 point) => WorldToScreen(point.XY);

    public Vector2 ScreenToWorld(Vector2 point) =>
        Matrix3x2.Invert(Projection(PixelRect, Vector2.Zero), out var inverse)
            ? Vector2.Transform(point, inverse)
            : Transform.Position.XY;

    /// <summary>Jolts the picture by up to so many world units, dying away. The transform and the conversions stay still.</summary>
    public void Shake(float strength, float seconds) => _shake.Add(strength, seconds);

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    internal View ViewIn(Vector2 surfaceSize)
    {
        var pixels = PixelRectIn(surfaceSize);
        return new View(this, pixels, Projection(pixels, _shake.Offset));
    }

    private Rect PixelRectIn(Vector2 surfaceSize) => new(Viewport.Min * surfaceSize, Viewport.Size * surfaceSize);

    private Matrix3x2 Projection(in Rect pixels, Vector2 jolt)
    {
        var placement = Transform.LocalToWorld.Flat;
        var pixelsPerUnit = pixels.Height / (2f * MathF.Max(Size, SmallestSize));
        return Matrix3x2.CreateTranslation(-placement.Translation - jolt)
            * Matrices.Place(pixels.Center, -placement.X.Angle, new Vector2(pixelsPerUnit));
    }
}
