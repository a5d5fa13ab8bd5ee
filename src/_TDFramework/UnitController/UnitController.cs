namespace TD;

/// <summary>Decides how a unit moves and behaves. The unit calls it from its own step.</summary>
public abstract class UnitController : Component
{
    [Field] public Unit Unit { get; private set; } = null!;

    /// <summary>The controller is still stepped while its unit is dead.</summary>
    [Field] public bool ContinueWhenDie { get; set; }

    [Field] public bool Pause { get; set; }

    /// <summary>Takes whatever a game mode's controller needs to set itself up.</summary>
    public virtual void Init(object? param)
    {
    }

    public virtual void Play()
    {
    }

    public abstract void UpdateDT(float dt);

    /// <summary>Says, before each step, whether a knockback or a stun holds the unit.</summary>
    public virtual void ApplyControlled(bool held)
    {
    }

    public virtual void Reset()
    {
    }
}
