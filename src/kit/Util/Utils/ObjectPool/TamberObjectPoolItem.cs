namespace Tamber.Utils;

/// <summary>Returns its object to a pool whenever it is deactivated.</summary>
public sealed class TamberObjectPoolItem : Component
{
    private TamberObjectPool? _poolManager;

    public void Init(TamberObjectPool? pool) => _poolManager = pool;

    protected override void OnDisable()
    {
        if (_poolManager.Exists())
        {
            _poolManager.Disable(this);
        }
    }
}
