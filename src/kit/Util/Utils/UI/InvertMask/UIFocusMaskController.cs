using Tamber.Tutorial;

namespace Tamber.Utils;

/// <summary>Closes a spotlight in on a point of the screen, and opens it again until it takes in everything.</summary>
public sealed class UIFocusMaskController : TutorialPresenter<UIFocusMaskController>
{
    private const float OpenScale = 200f;

    [Field] private RectTransform _rTrans = null!;

    /// <summary>One for each <see cref="Shape"/>, in its order.</summary>
    [Field] private List<WyToggle> _lstStgShapes = [];
    [Field] private float _durSecond;

    public enum Shape
    {
        Circle = 0,
        Rectangle = 1,
    }

    public Task Show(Param? p, float delaySecond) => p is null ? Task.CompletedTask : Replace(async cancellation =>
    {
        IsUp = true;
        await this.DelayIfAny(delaySecond).CancelledBy(cancellation);
        _lstStgShapes[(int)p.Shape].Show();
        _rTrans.AnchoredPosition = PlaceOf(p.ScreenPoint);
        SceneObject.SetActive(true);
        await ScaleTo(p.Scale).CancelledBy(cancellation);
    });

    public Task Hide() => Replace(async cancellation =>
    {
        IsUp = false;
        await ScaleTo(new Vector2(OpenScale)).CancelledBy(cancellation);
    });

    private Wait ScaleTo(Vector2 scale)
    {
        _rTrans.KillTweens();
        _rTrans.TweenScale(scale.WithZ(), _durSecond);
        return this.Delay(_durSecond);
    }

    /// <summary>Where the spotlight falls, in which shape and how large.</summary>
    public sealed class Param
    {
        public Vector2 ScreenPoint { get; init; }

        public Vector2 Scale { get; init; }

        public Shape Shape { get; init; }
    }
}
