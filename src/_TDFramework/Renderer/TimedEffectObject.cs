namespace TD;

/// <summary>An effect that plays for a set time and then goes back to its pool.</summary>
public abstract class TimedEffectObject : TDObject
{
    /// <summary>The object's name, unless set.</summary>
    [Field] private string? _id;
    private float _timer;

    [Field] public float Duration { get; private set; }

    public override void UpdateDt(float dt)
    {
        if (IsRunning && Timers.ComesRound(ref _timer, dt, Duration))
        {
            IsRunning = false;
            ReturnTo(TDObjectManager.Required);
        }
    }

    public override string GetPoolId() => _id ?? SceneObject.Name;

    public virtual void Play()
    {
        IsRunning = true;
        _timer = 0f;
    }

    private protected abstract void ReturnTo(TDObjectManager manager);
}
