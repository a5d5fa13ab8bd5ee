namespace Cinderline.Engine;

/// <summary>Takes a number, vector or colour straight from what it is to a goal.</summary>
public class ValueTween : Tween
{
    private readonly ITweenProperty _property;
    private Vector4 _from;
    private Vector4 _to;
    private bool _isRelative;

    internal ValueTween(ITweenProperty property, Vector4 to, float seconds)
        : base(property.Target, seconds)
    {
        _property = property;
        _to = to;
    }

    private protected bool HasFixedStart { get; private set; }

    /// <summary>Takes the goal as an amount to add to the start value.</summary>
    public ValueTween Relative()
    {
        _isRelative = true;
        return this;
    }

    /// <summary>Sets the value at once and starts from it, whatever happens to it during the delay.</summary>
    public ValueTween From(float start) => From(new Vector4(start));

    /// <inheritdoc cref="From(float)"/>
    public ValueTween From(Vector2 start) => From(start.AsVector4());

    /// <inheritdoc cref="From(float)"/>
    public ValueTween From(Vector3 start) => From(start.AsVector4());

    internal override void Shift(int passes)
    {
        var shift = (_to - _from) * passes;
        _from += shift;
        _to += shift;
    }

    private protected override void Begin()
    {
        if (!HasFixedStart)
        {
            _from = _property.Value;
        }

        _to = _isRelative ? _from + _to : Aim(_from, _to);
    }

    private protected override void Apply(float progress, bool quietly) =>
        _property.Value = Vector4.Lerp(_from, _to, progress) + Detour(progress);

    /// <summary>Lets a kind restate its goal once the start is known.</summary>
    private protected virtual Vector4 Aim(Vector4 from, Vector4 to) => to;

    /// <summary>How far a kind strays from the straight way.</summary>
    private protected virtual Vector4 Detour(float progress) => Vector4.Zero;

    private ValueTween From(Vector4 start)
    {
        _from = start;
        HasFixedStart = true;
        _property.Value = start;
        return this;
    }
}
