namespace TD;

/// <summary>
/// Anything in a battle that the <see cref="TDObjectManager"/> advances, and that therefore freezes while it is paused.
/// </summary>
public abstract class TDObject : Component
{
    /// <summary>Set by the object when it starts and cleared when it ends. The manager steps it either way.</summary>
    public bool IsRunning { get; set; }

    public abstract void UpdateDt(float dt);

    /// <summary>The id of the pool that the object goes back to.</summary>
    public abstract string GetPoolId();
}
