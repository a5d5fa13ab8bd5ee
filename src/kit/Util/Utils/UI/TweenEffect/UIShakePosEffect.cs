/// <summary>Makes its object tremble on the spot while enabled.</summary>
public sealed class UIShakePosEffect : TweenEffect
{
    [Field] private float _shakePower = 10f;
    [Field] private int _shakeVibrato = 5;
    [Field] private float _time = 0.5f;

    protected override void OnEnable() => Run(Transform.ShakePosition(_shakePower, _time, _shakeVibrato).Forever(LoopType.Yoyo));
}
