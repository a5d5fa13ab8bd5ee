/// <summary>An image that, below a shape mask, draws everywhere but in the mask's shape.</summary>
public sealed class CutoutMaskUI : Image
{
    /// <summary>How often the inversion is renewed, should something else have changed the image's masking.</summary>
    [Field] private float _timeRefresh = 0.1f;

    private float _timeRefreshRun;

    public CutoutMaskUI() => InvertsMask = true;

    protected override void OnUpdate()
    {
        // Counts frames rather than game time, so that it goes on while the game is paused.
        _timeRefreshRun += Time.PhysicsStep;
        if (_timeRefreshRun >= _timeRefresh)
        {
            _timeRefreshRun = 0f;
            InvertsMask = true;
        }
    }
}
