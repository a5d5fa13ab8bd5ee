namespace Orvel.Utils;

/// <summary>Removes its object some time after it is enabled: into its pool if it has one, or else for good.</summary>
public class AutoDeleteObject : Component
{
    /// <summary>Seconds of game time; 0 or less leaves the object until it is deleted by hand.</summary>
    [Field] private float _timeLife;

    public WyObjectPool<AutoDeleteObject>? ObjectPool { get; set; }

    public virtual void Delete()
    {
        if (ObjectPool is null)
        {
            SceneObject.Destroy();
        }
        else
        {
            ObjectPool.Remove(this);
        }
    }

    public virtual void ForceDelete()
    {
        StopAllRoutines();
        Delete();
    }

    protected override void OnEnable()
    {
        if (_timeLife > 0f)
        {
            StartRoutine(DeleteLater());
        }
    }

    private IEnumerator<Wait> DeleteLater()
    {
        yield return Wait.Seconds(_timeLife);
        Delete();
    }
}
