namespace Cinderline.Engine;

/// <summary>
/// The transform of a UI object: a rectangle held to its parent's by two anchors, each a fraction of the parent's size.
/// </summary>
public sealed class RectTransform : Transform
{
    private const float DefaultSide = 100f;

    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(DefaultSide);
    private Vector3 _anchoredPosition;

    internal RectTransform()
    {
    }

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point that the rectangle is placed by and turns about, as a fraction of its size.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors: with both in one place, its size.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition.XY;
        set => AnchoredPosition3D = value.WithZ(_anchoredPosition.Z);
    }

    public Vector3 AnchoredPosition3D { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>The size that anchors and delta come to; setting it keeps the anchors and the pivot in place.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * _pivot, size);
        }
    }

    /// <summary>The upright box in the world around the rectangle's lower left and upper right corners.</summary>
    public Rect WorldRect
    {
        get
        {
            var rect = Rect;
            return Rect.Between(ToWorld(rect.Min.WithZ()).XY, ToWorld(rect.Max.WithZ()).XY);
        }
    }

    public override Vector3 LocalPosition
    {
        get => _anchoredPosition + AnchorPoint.WithZ();
        set => AnchoredPosition3D = value - AnchorPoint.WithZ();
    }

    private Vector2 AnchorSpan =>
        _anchorMin != _anchorMax && Parent is RectTransform parent ? parent.Size * (_anchorMax - _anchorMin) : Vector2.Zero;

    private Vector2 AnchorPoint =>
        Parent is RectTransform parent ? parent.Size * (Vector2.Lerp(_anchorMin, _anchorMax, _pivot) - parent._pivot) : Vector2.Zero;

    /// <summary>Puts the lower left corner at an offset from the lower anchor, and the upper right one from the upper anchor.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    internal override Transform Duplicate() => new RectTransform
    {
        _anchorMin = _anchorMin,
        _anchorMax = _anchorMax,
        _pivot = _pivot,
        _sizeDelta = _sizeDelta,
        _anchoredPosition = _anchoredPosition,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
    };

    private void Change<T>(ref T member, T value) where T : IEquatable<T>
    {
        if (!member.Equals(value))
        {
            member = value;
            Invalidate();
        }
    }
}
