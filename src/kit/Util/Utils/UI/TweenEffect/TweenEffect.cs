namespace Tamber.Utils;

/// <summary>The base of an effect that runs one tween at a time, and none while it is disabled.</summary>
public abstract class TweenEffect : Component
{
    private Tween? _tween;

    protected bool IsRunning => _tween is { IsActive: true };

    /// <summary>Puts a tween in the place of the running one, which ends where it stands.</summary>
    protected void Run(Tween tween)
    {
        _tween?.Kill();
        _tween = tween;
    }

    protected void Kill()
    {
        _tween?.Kill();
        _tween = null;
    }

    protected override void OnDisable() => Kill();
}
