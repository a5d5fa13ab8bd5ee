namespace Cinderline.Engine;

/// <summary>
/// Draws the graphics on and below its object; switching it off hides them all. A canvas within another is part of the outer one's
/// picture unless it overrides the sorting, and always lies where its root does.
/// </summary>
public sealed class Canvas : Renderer
{
    static Canvas() => Statics.ResetWith(All.Clear);

    public Canvas()
    {
        SortingLayer = SortingLayer.UI;
        Lit = false;
    }

    [Field] public CanvasRenderMode RenderMode { get; set; }

    [Field] public Camera? Camera { get; set; }

    /// <summary>Makes a nested canvas take its own place by <see cref="Renderer.SortingOrder"/>, free of the masks above it.</summary>
    [Field] public bool OverrideSorting { get; set; }

    /// <summary>The outermost canvas above this one, or this one.</summary>
    public Canvas Root => Transform.Parent?.FindAbove<Canvas>()?.Root ?? this;

    /// <summary>The screen pixels that one canvas unit covers, for a canvas that lies on the screen.</summary>
    public float ScaleFactor => Root.Find<CanvasScaler>() is { Enabled: true } scaler ? scaler.FactorFor(PixelRect.Size) : 1f;

    /// <summary>The part of the screen that the root canvas covers.</summary>
    public Rect PixelRect => ViewCamera?.PixelRect ?? new Rect(Vector2.Zero, Screen.Size);

    /// <summary>The camera through which the canvas is seen; null for an overlay.</summary>
    public Camera? ViewCamera => Root switch
    {
        { RenderMode: CanvasRenderMode.Overlay } => null,
        { Camera: var camera } when camera.Exists() => camera,
        { RenderMode: CanvasRenderMode.World } => Engine.Camera.Main,
        _ => null,
    };

    /// <summary>The enabled canvases.</summary>
    internal static List<Canvas> All { get; } = [];

    /// <summary>True for an enabled canvas that has a place of its own in the picture and no disabled canvas above it.</summary>
    internal bool IsDrawnByItself
    {
        get
        {
            for (var above = Transform.Parent?.FindAbove<Canvas>(); above is not null; above = above.Transform.Parent?.FindAbove<Canvas>())
            {
                if (!OverrideSorting || !above.Enabled)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Fits every root canvas to the screen as it is now, and runs the layout of all that shows.</summary>
    internal static void LayOutAll()
    {
        foreach (var canvas in All)
        {
            if (canvas.Root == canvas)
            {
                canvas.FitToScreen();
                Layouts.LayOut(canvas.Transform);
            }
        }
    }

    protected internal override bool IsSeenBy(Camera? camera) =>
        IsDrawnByItself && (Root.RenderMode == CanvasRenderMode.World ? base.IsSeenBy(camera) : camera == ViewCamera);

    protected internal override void Draw(Painter painter) => new CanvasPainter(painter, this).Draw();

    protected override void OnEnable()
    {
        base.OnEnable();
        All.Add(this);
        if (Root == this)
        {
            FitToScreen();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        All.Remove(this);
    }

    private void FitToScreen()
    {
        var pixels = PixelRect.Size;
        if (RenderMode == CanvasRenderMode.World || Transform is not RectTransform rect || pixels.X <= 0f || pixels.Y <= 0f)
        {
            return;
        }

        var camera = ViewCamera;
        var factor = ScaleFactor;
        var scale = new Vector3(camera is null ? factor : factor * 2f * camera.Size / pixels.Y);
        var center = (camera?.Transform.Position.XY ?? pixels * 0.5f).WithZ();
        rect.Pivot = new Vector2(0.5f);
        rect.Size = pixels / factor;
        rect.Position = center;

        // Setting a scale, even the same one, makes the whole tree work its matrices out again.
        var localScale = scale / (rect.Parent?.Scale ?? Vector3.One);
        if (rect.LocalScale != localScale)
        {
            rect.LocalScale = localScale;
        }
    }
}
