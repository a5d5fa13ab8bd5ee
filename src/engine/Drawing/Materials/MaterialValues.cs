namespace Cinderline.Engine;

/// <summary>Named numbers and vectors that steer how renderers draw. One that was never set reads as the fallback.</summary>
public sealed class MaterialValues
{
    private readonly Dictionary<string, Vector4> _values = [];
    private readonly MaterialValues? _inherited;

    static MaterialValues() => Statics.ResetWith(Global._values.Clear);

    internal MaterialValues(MaterialValues? inherited) => _inherited = inherited;

    /// <summary>The values that every renderer sees.</summary>
    public static MaterialValues Global { get; } = new(null);

    public void Set(string name, float value) => _values[name] = new Vector4(value, 0f, 0f, 0f);

    public void Set(string name, Vector4 value) => _values[name] = value;

    public float GetFloat(string name, float fallback = 0f) => GetVector(name, new Vector4(fallback)).X;

    public Vector4 GetVector(string name, Vector4 fallback = default) =>
        _values.TryGetValue(name, out var value) ? value : _inherited?.GetVector(name, fallback) ?? fallback;
}
