namespace Tamber.Tutorial;

/// <summary>The pointing hand, which taps one point or slides along several.</summary>
public sealed class TutorialHand : TutorialPresenter<TutorialHand>
{
    private const float RestBetweenMoves = 0.35f;

    [Field] private RectTransform _rTrans = null!;
    [Field] private List<SceneObject> _lstObjCircles = [];
    [Field] private Animator _animator = null!;

    /// <summary>Completes as soon as the hand is in place; it taps on until it is hidden.</summary>
    public Task ShowTouch(TouchParam? p, float delaySecond) => p is null ? Task.CompletedTask : Run(async cancellation =>
    {
        IsUp = true;
        await this.DelayIfAny(delaySecond).CancelledBy(cancellation);
        Appear(p, isTapping: true, p.ShowCircle);
    });

    /// <summary>Completes when the hand first reaches the last point, even if it then repeats the move.</summary>
    public Task ShowMove(MoveParam? p, float delaySecond) =>
        p is not { LstPoints.Count: > 1 } ? Task.CompletedTask : Run(async cancellation =>
        {
            IsUp = true;
            await this.DelayIfAny(delaySecond).CancelledBy(cancellation);
            Appear(p.LstPoints[0], isTapping: false, showCircle: false);
            Slide(p);
            await this.Delay((p.LstPoints.Count - 1) * p.DurSecond).CancelledBy(cancellation);
        });

    public void Hide()
    {
        IsUp = false;
        Cancel();
        _rTrans.KillTweens();
        SceneObject.SetActive(false);
    }

    private void Appear(MovePoint pose, bool isTapping, bool showCircle)
    {
        _rTrans.KillTweens();
        _rTrans.LocalAngle = pose.EulerAngleZ;
        _rTrans.LocalScale = pose.LocalScale.WithZ();
        _rTrans.AnchoredPosition = PlaceOf(pose.ScreenPoint);
        _animator.Enabled = isTapping;
        foreach (var circle in _lstObjCircles)
        {
            circle.SetActive(showCircle);
        }

        SceneObject.SetActive(true);
    }

    private void Slide(MoveParam p)
    {
        var slide = Tweens.Sequence();
        foreach (var point in p.LstPoints.Skip(1))
        {
            slide.Then(_rTrans.TweenAnchoredPosition(PlaceOf(point.ScreenPoint), p.DurSecond));
        }

        if (p.IsLoop)
        {
            slide.ThenWait(RestBetweenMoves).Forever();
        }
    }

    /// <summary>A place on screen, in pixels, and how the hand is held there.</summary>
    public class MovePoint
    {
        public Vector2 ScreenPoint { get; init; }

        public float EulerAngleZ { get; init; }

        public Vector2 LocalScale { get; init; } = Vector2.One;
    }

    /// <summary>Where the hand taps.</summary>
    public sealed class TouchParam : MovePoint
    {
        public bool ShowCircle { get; init; }
    }

    /// <summary>The way that the hand slides, held throughout as on the first point.</summary>
    public sealed class MoveParam
    {
        public List<MovePoint> LstPoints { get; init; } = [];

        /// <summary>The seconds from one point to the next.</summary>
        public float DurSecond { get; init; } = 0.5f;

        public bool IsLoop { get; init; } = true;
    }
}
