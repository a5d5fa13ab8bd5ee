/*
 * Fades a full-screen image in and out. Show and Hide both go through Replace, so the later call
 * cancels the wait of the earlier one. IsUp changes before any waiting, so it tells what was last
 * asked even during a delay or fade.
 */
namespace Tamber.Tutorial;

/// <summary>Dims the whole screen behind a step's guidance.</summary>
public sealed class TutorialOverlay : TutorialPresenter<TutorialOverlay>
{
    [Field] private Image _imgOverlay = null!;
    [Field] private float _durSecond = 0.25f;

    public Task Show(Param? p, float delaySecond) => p is null ? Task.CompletedTask : Replace(async cancellation =>
    {
        IsUp = true;
        await this.DelayIfAny(delaySecond).CancelledBy(cancellation);
        SceneObject.SetActive(true);
        _imgOverlay.CatchesPointer = p.RayCast;
        await FadeTo(p.Alpha).CancelledBy(cancellation);
    });

    public Task Hide() => Replace(async cancellation =>
    {
        IsUp = false;
        await FadeTo(0f).CancelledBy(cancellation);
        // Reached only if the fade out was not cancelled, so a Show that interrupts it keeps the
        // object active.
        SceneObject.SetActive(false);
    });

    private Wait FadeTo(float alpha)
    {
        // Cancelling ends only the wait below, so the old tween must be killed here.
        _imgOverlay.KillTweens();
        _imgOverlay.TweenAlpha(alpha, _durSecond);
        return this.Delay(_durSecond);
    }

    /// <summary>How dark the overlay gets, and whether it stops taps.</summary>
    public sealed class Param
    {
        /// <summary>From 0 to 1.</summary>
        public float Alpha { get; init; }

        public bool RayCast { get; init; }
    }
}
