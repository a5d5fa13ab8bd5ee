namespace Cinderline.Engine;

/// <summary>Shows a value between two limits as a bar. With a handle the player can drag it; without one it is a gauge.</summary>
public sealed class Slider : Control, IPressListener, IDragListener
{
    /// <summary>Stretched over its parent up to the value or, when it is a filled image, filled up to it.</summary>
    [Field] private RectTransform? _fill;

    /// <summary>Travels from one end of its parent to the other.</summary>
    [Field] private RectTransform? _handle;
    [Field] private Axis _axis;
    [Field] private float _min;
    [Field] private float _max = 1f;
    [Field] private float _value;
    [Field] private Signal<float> _onChange = new();

    /// <summary>Raised whenever the value changes, whether by the player or by code.</summary>
    public Signal<float> Changed => _onChange;

    public float Min
    {
        get => _min;
        set
        {
            _min = value;
            Value = _value;
        }
    }

    public float Max
    {
        get => _max;
        set
        {
            _max = value;
            Value = _value;
        }
    }

    /// <summary>Kept within the limits. What is not a number, such as 0 of 0, counts as the lower one.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = float.IsNaN(value) ? _min : MathF.Max(MathF.Min(value, _max), _min);
            Show();
            if (_value != before)
            {
                Changed.Raise(_value);
            }
        }
    }

    /// <summary>The value as a share of the range, from 0 to 1.</summary>
    public float Fraction => Scalar.InverseLerp(_min, _max, _value);

    bool IDragListener.DragsAtOnce => _handle is not null;

    void IPressListener.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPressListener.OnPointerUp(PointerEvent pointer)
    {
    }

    void IDragListener.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnEnable() => Show();

    private void Follow(PointerEvent pointer)
    {
        if (IsUsable && _handle?.Parent is RectTransform track)
        {
            var along = track.ScreenToLocal(pointer.Position).Along(_axis);
            Value = Scalar.Lerp(_min, _max, Scalar.InverseLerp(track.Rect.Min.Along(_axis), track.Rect.Max.Along(_axis), along));
        }
    }

    private void Show()
    {
        if (_fill?.Find<Image>() is { Fill: not ImageFill.None } image)
        {
            image.FillAmount = Fraction;
        }
        else if (_fill is not null)
        {
            _fill.AnchorMin = Vector2.Zero;
            _fill.AnchorMax = Vector2.One.With(_axis, Fraction);
        }

        if (_handle is not null)
        {
            _handle.AnchorMin = _handle.AnchorMin.With(_axis, Fraction);
            _handle.AnchorMax = _handle.AnchorMax.With(_axis, Fraction);
        }
    }
}
