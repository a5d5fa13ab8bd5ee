namespace TD;

/// <summary>Takes a camera away from whatever it follows and plays a list of moves and zooms.</summary>
public class CPICamera : CPIAction
{
    [Field] private Camera? _camera;
    [Field] private List<CPICameraStep> _lstSteps = [];

    /// <summary>The scene's main camera, unless set.</summary>
    public Camera? Cam
    {
        get => _camera ?? Camera.Main;
        set => _camera = value;
    }

    /// <summary>Completes at once, so the next action starts while the camera is still moving.</summary>
    public override Task Run()
    {
        Play();
        return Task.CompletedTask;
    }

    public void Play()
    {
        if (Cam is { } camera)
        {
            camera.Find<CameraFollow>()?.Target = null;
            PlaySteps(camera).Forget();
        }
    }

    private async Task PlaySteps(Camera camera)
    {
        foreach (var step in _lstSteps)
        {
            await Wait.TruncatedSeconds(step.Delay);
            if (step.UsingMoving)
            {
                camera.Transform.Position = step.FromPos;
                _ = camera.Transform.TweenPosition(step.ToPos, step.Dur).Eased(step.PosEase);
            }

            if (step.UsingZoom)
            {
                camera.Size = step.FromSize;
                _ = Tweens.Value(step.FromSize, step.ToSize, step.Dur, size => camera.Size = size).Eased(step.SizeEase).For(camera);
            }

            await Wait.TruncatedSeconds(step.Dur);
        }
    }
}
