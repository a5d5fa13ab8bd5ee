namespace Cinderline.Engine;

/// <summary>Shakes the main camera, on request or whenever it is enabled.</summary>
public sealed class ShakeSource : Component
{
    /// <summary>The largest offset, in world units.</summary>
    [Field] private float _strength = 0.2f;
    [Field] private float _duration = 0.25f;
    [Field] private bool _shakeOnEnable;

    public void Shake() => Camera.Main?.Shake(_strength, _duration);

    protected override void OnEnable()
    {
        if (_shakeOnEnable)
        {
            Shake();
        }
    }
}
