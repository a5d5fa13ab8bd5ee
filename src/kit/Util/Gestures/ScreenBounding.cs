namespace Tamber.Gestures;

/// <summary>The rectangle, centred on its object, in which a <see cref="WyPanZoom"/> keeps the view.</summary>
public sealed class ScreenBounding : Component
{
    [Field] public Vector2 roomSize;

    /// <summary>The lower left corner in the world.</summary>
    public Vector3 Min { get; private set; }

    /// <summary>The upper right corner in the world.</summary>
    public Vector3 Max { get; private set; }

    /// <summary>To be called again after the area has been moved or resized.</summary>
    public void CalcMinMax()
    {
        var corner = (roomSize / 2f).WithZ();
        Min = Transform.ToWorld(-corner);
        Max = Transform.ToWorld(corner);
    }

    protected override void OnValidate() => CalcMinMax();

    protected override void OnEnable() => CalcMinMax();

    protected override void OnStart() => CalcMinMax();
}
