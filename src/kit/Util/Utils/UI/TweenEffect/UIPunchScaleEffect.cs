/// <summary>Makes its object throb while enabled.</summary>
public sealed class UIPunchScaleEffect : TweenEffect
{
    [Field] public Vector3 originScale = Vector3.One;
    [Field] public Vector3 punch = new(0.1f, 0.1f, 1f);
    [Field] public float time = 0.5f;

    protected override void OnEnable()
    {
        Transform.LocalScale = originScale;
        Run(Transform.PunchScale(punch, time, swings: 1).Forever(LoopType.Yoyo));
    }

    protected override void OnDisable()
    {
        // This override does not call the base's, so it must kill the tween itself, or the endless
        // throb would go on after disabling.
        Transform.LocalScale = originScale;
        Kill();
    }
}
