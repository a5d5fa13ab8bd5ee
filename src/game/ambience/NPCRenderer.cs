namespace Vo;

/// <summary>Makes a bystander bob and tip their hat.</summary>
public sealed class NPCRenderer : Component
{
    [Field] private float _moveY = 0.05f;
    [Field] private float _moveDuration = 1.5f;
    [Field] private float _hatTilt = 5f;
    [Field] private float _tiltDuration = 2f;
    [Field] private Transform? _hat;
    [Field] private Transform? _body;

    private Tween? _idleSequence;

    public void PlayIdle()
    {
        _body ??= Transform;
        _idleSequence?.Kill();
        _idleSequence = Tweens.Sequence()
            .Then(_body.TweenLocalY(_moveY, _moveDuration).Eased(Ease.InOutSine))
            .Then(_body.TweenLocalY(0f, _moveDuration).Eased(Ease.InOutSine))
            .Forever(LoopType.Restart);

        _hat?.KillTweens();
        _hat?.TweenLocalAngle(_hatTilt, _tiltDuration).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
    }

    protected override void OnStart() => PlayIdle();

    protected override void OnDestroy() => _idleSequence?.Kill();
}
