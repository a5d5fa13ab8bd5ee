namespace Zorvan;

/// <summary>Widens a camera's view on a screen narrower than 9:16, so that the whole field stays in sight.</summary>
public sealed class AdjustCamera : Component
{
    private const float DesignAspect = 9f / 16f;

    [Field] private Camera _camera = null!;

    protected override void OnStart()
    {
        var ratio = (float)Screen.Width / Screen.Height / DesignAspect;
        if (ratio < 1f)
        {
            _camera.Size /= ratio;
        }
    }
}
