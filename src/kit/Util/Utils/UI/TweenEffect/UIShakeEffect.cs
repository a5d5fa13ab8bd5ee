/// <summary>Rocks its object at random, dying away.</summary>
public sealed class UIShakeEffect : RotationShakeEffect
{
    private const int Jolts = 10;

    /// <summary>In degrees.</summary>
    [Field] private float _shakePower = 10f;

    protected override Tween Shake() => Transform.ShakeRotation(_shakePower, _time, Jolts);
}
