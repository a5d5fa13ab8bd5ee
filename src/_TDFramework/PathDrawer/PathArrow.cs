/*
 * Init fixes a stretch of _tweenDistance from start toward end, and each frame maps the timer onto
 * it to set position and alpha together.
 */
namespace TD;

/// <summary>An arrow that slides a little along its way and fades out, over and over.</summary>
public class PathArrow : Component
{
    [Field] private SpriteRenderer _renderer = null!;
    [Field] private float _tweenDistance = 0.5f;
    [Field] private float _tweenDuration = 2f;

    private Vector3 _start;
    private Vector3 _end;
    private float _timer;

    public void Init(Vector3 start, Vector3 end)
    {
        var direction = (end - start).Normalized;
        _start = start;
        _end = start + direction * _tweenDistance;
        Transform.Position = start;
        Transform.Angle = direction.XY.Angle;
    }

    protected override void OnUpdate()
    {
        Timers.ComesRound(ref _timer, Time.Delta, _tweenDuration);
        // With a duration of 2, a timer of 0.5 gives progress 0.25: a quarter of the stretch, at
        // alpha 0.75.
        var progress = Scalar.InverseLerp(0f, _tweenDuration, _timer);
        Transform.Position = Vector3.Lerp(_start, _end, progress);
        _renderer.Color = Color.White.WithAlpha(1f - progress);
    }
}
