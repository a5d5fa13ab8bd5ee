namespace Cinderline.Engine;

/// <summary>A component that puts something into the picture while it is enabled.</summary>
public abstract class Renderer : Component, ITinted
{
    /// <summary>The material value that flashes a renderer as <see cref="Flash"/> does.</summary>
    public const string FlashAmount = "_FlashAmount";

    private MaterialValues? _values;
    private int _place;

    static Renderer() => Statics.ResetWith(Live.Clear);

    /// <summary>Multiplies the colours of what is drawn.</summary>
    [Field] public Color Color { get; set; } = Color.White;

    [Field] public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    /// <summary>Higher orders are drawn in front.</summary>
    [Field] public int SortingOrder { get; set; }

    /// <summary>How far the picture gives way to its white silhouette, from 0 to 1.</summary>
    [Field] public float Flash { get; set; }

    [Field] public bool Gray { get; set; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    [Field] public bool Additive { get; set; }

    /// <summary>Whether a global light darkens it. While one shines, what is unlit is drawn in front of all that is lit.</summary>
    [Field] public bool Lit { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>This renderer's own material values, which hide the global ones of the same name.</summary>
    public MaterialValues Values => _values ??= new MaterialValues(MaterialValues.Global);

    /// <summary>The upright box in the world around what is drawn; without size when that is not known.</summary>
    public Rect Bounds => WorldBounds ?? new Rect(Transform.Position.XY, Vector2.Zero);

    /// <summary>Set while a canvas draws this renderer as part of its own picture, so that no camera does.</summary>
    internal bool IsEmbedded { get; set; }

    /// <summary>The enabled renderers, in no order.</summary>
    internal static List<Renderer> Live { get; } = [];

    /// <summary>The box around what is drawn, in the object's own space. A renderer without one is never culled.</summary>
    protected virtual Rect? LocalBounds => null;

    /// <summary>The same box in the world: the one to override for what does not move with its object.</summary>
    protected internal virtual Rect? WorldBounds => LocalBounds?.Transformed(Transform.LocalToWorld.Flat);

    /// <summary>Null stands for the overlay, which is drawn after all cameras and whose world is the screen's pixels.</summary>
    protected internal virtual bool IsSeenBy(Camera? camera) =>
        camera is not null && !IsEmbedded && camera.Mask.Contains(SceneObject.Layer);

    /// <summary>The painter comes set to the object's transform and to this renderer's flash, gray and additive.</summary>
    protected internal abstract void Draw(Painter painter);

    protected override void OnEnable()
    {
        _place = Live.Count;
        Live.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Live[^1];
        Live[_place] = last;
        last._place = _place;
        Live.RemoveAt(Live.Count - 1);
    }

    internal void Paint(Painter painter)
    {
        painter.SetTransform(Transform.LocalToWorld);
        painter.Flash = _values is null ? Flash : MathF.Max(Flash, _values.GetFloat(FlashAmount));
        painter.Gray = Gray;
        painter.Additive = Additive;
        try
        {
            Draw(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        painter.Reset();
    }
}
