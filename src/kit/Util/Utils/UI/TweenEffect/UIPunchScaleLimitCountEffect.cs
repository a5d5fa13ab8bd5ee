/// <summary>Makes its object throb a few times on request.</summary>
public sealed class UIPunchScaleLimitCountEffect : Component
{
    [Field] private float _duration = 0.5f;
    [Field] private int _loopCount = 2;
    [Field] private Vector3 _originScale = Vector3.One;
    [Field] private Vector3 _punch = new(0.1f, 0.1f, 1f);

    private Tween? _tween;

    public void ShowEffect()
    {
        _tween?.Kill();
        // A killed throb stops at whatever scale it had reached, so without this reset a call in
        // mid-throb would punch from a distorted size.
        Transform.LocalScale = _originScale;
        _tween = Transform.PunchScale(_punch, _duration, swings: 1).Looped(_loopCount, LoopType.Yoyo);
    }
}
