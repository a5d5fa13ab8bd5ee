namespace Tamber.Utils;

/// <summary>Moves a UI element along an arc between two points.</summary>
public sealed class RectTransformDoJump : Component
{
    [Field] private Camera? _cam;
    [Field] private RectTransform _rTrans = null!;

    /// <summary>The camera that sees the element; none on an overlay.</summary>
    public Camera? Cam
    {
        get => _cam;
        set => _cam = value;
    }

    public RectTransform RectTransform => _rTrans;

    /// <summary>Jumps between two world points.</summary>
    /// <param name="cancellation">Stops the jump where it is, and leaves the element as it is: someone else has taken it over.</param>
    public async Task PlayAsync(
        Vector2 from,
        Vector2 to,
        float duration,
        float delay,
        int jumpPower,
        int jumpNumber,
        Ease ease,
        bool inactiveWhenComplete,
        CancellationToken cancellation = default)
    {
        SceneObject.SetActive(true);
        _rTrans.Position = from.WithZ();
        var jump = _rTrans.Jump(to.WithZ(), jumpPower, jumpNumber, duration).Delayed(delay).Eased(ease);
        try
        {
            await this.Delay(duration + delay, cancellation);
        }
        catch (OperationCanceledException)
        {
            jump.Kill();
            throw;
        }

        if (inactiveWhenComplete)
        {
            SceneObject.SetActive(false);
        }
    }

    /// <summary>Jumps between the places where two objects show, each through its own camera or else <see cref="Cam"/>.</summary>
    public Task PlayAsync(
        Transform from,
        Transform to,
        Camera? fromCam,
        Camera? toCam,
        float duration,
        float delay,
        int jumpPower,
        int jumpNumber,
        Ease ease,
        bool inactiveWhenComplete) =>
        PlayAsync(PlaceOf(from, fromCam), PlaceOf(to, toCam), duration, delay, jumpPower, jumpNumber, ease, inactiveWhenComplete);

    private Vector2 PlaceOf(Transform other, Camera? seenBy)
    {
        var screenPoint = (seenBy ?? _cam)?.WorldToScreen(other.Position) ?? other.Position.XY;
        return _cam?.ScreenToWorld(screenPoint) ?? screenPoint;
    }
}
