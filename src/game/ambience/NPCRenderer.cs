/// <summary>Makes a bystander bob and tip their hat.</summary>
public sealed class NPCRenderer : Component
{
    [Field] private float moveY = 0.05f;
    [Field] private float moveDuration = 1.5f;
    [Field] private float hatTilt = 5f;
    [Field] private float tiltDuration = 2f;
    [Field] private Transform? hat;
    [Field] private Transform? body;

    private Tween? idleSequence;

    public void PlayIdle()
    {
        body ??= Transform;
        // Stops the earlier loop, so that a repeated call does not leave two sequences moving one
        // body.
        idleSequence?.Kill();
        // One cycle takes twice moveDuration, 3 seconds by default. It ends at local Y 0, so later
        // restarts do not jump.
        idleSequence = Tweens.Sequence()
            .Then(body.TweenLocalY(moveY, moveDuration).Eased(Ease.InOutSine))
            .Then(body.TweenLocalY(0f, moveDuration).Eased(Ease.InOutSine))
            .Forever(LoopType.Restart);

        hat?.KillTweens();
        // Yoyo plays the tilt backwards on alternate loops, so no return tween is needed.
        hat?.TweenLocalAngle(hatTilt, tiltDuration).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
    }

    protected override void OnStart() => PlayIdle();

    protected override void OnDestroy() => idleSequence?.Kill();
}
