namespace Tamber.Gestures;

/// <summary>The base of a component that listens to the <see cref="FingerEventSystem"/> while it is enabled.</summary>
/// <remarks>If there is none yet, it looks again when it starts and whenever it is enabled.</remarks>
public abstract class FingerEventListener : Component
{
    [Field] private FingerEventSystem? _fingerSystem;

    protected bool IsPointerOverUI => _fingerSystem is not null && _fingerSystem.IsPointerOverUIObject();

    protected abstract void Subscribe(FingerEventSystem system);

    protected abstract void Unsubscribe(FingerEventSystem system);

    protected override void OnEnable() => Connect();

    protected override void OnStart()
    {
        if (_fingerSystem is null)
        {
            Connect();
        }
    }

    protected override void OnDisable()
    {
        if (_fingerSystem is not null)
        {
            Unsubscribe(_fingerSystem);
        }
    }

    private void Connect()
    {
        if (!_fingerSystem.Exists())
        {
            _fingerSystem = FingerEventSystem.Instance;
        }

        if (_fingerSystem is not null)
        {
            Subscribe(_fingerSystem);
        }
    }
}
