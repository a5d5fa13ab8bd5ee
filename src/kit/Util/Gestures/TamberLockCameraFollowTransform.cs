namespace Tamber.Gestures;

/// <summary>Keeps a pan and zoom camera on a target, as far as its move area allows.</summary>
public sealed class TamberLockCameraFollowTransform : Component
{
    [Field] private WyPanZoom? _wyPanZoom;
    [Field] private Transform? _target;

    [Field] public Vector3 Offset;

    public WyPanZoom? PanZoom
    {
        get => _wyPanZoom;
        set => _wyPanZoom = value;
    }

    /// <summary>Setting one enables the component, and setting none disables it.</summary>
    public Transform? Target
    {
        get => _target;
        set
        {
            _target = value;
            Enabled = value.Exists();
        }
    }

    protected override void OnUpdate()
    {
        if (_target.Exists() && _wyPanZoom.Exists())
        {
            _wyPanZoom.FlyTo(_target.Position + Offset, isSmooth: false, time: 0f);
        }
    }
}
