namespace TD;

/// <summary>What a unit does between dying and going back to its pool.</summary>
public class UnitDie : Component
{
    [Field] protected Unit _unit = null!;
    [Field] protected bool _deleteWhenComplete = true;
    protected float _timer;

    /// <summary>With 0 or less the unit lies there until something else deletes it.</summary>
    [Field] public float DieTime { get; set; }

    public virtual void Die(Weapon? weapon, Projectile? projectile, Explosion? explosion)
    {
    }

    public virtual void UpdateDt(float dt)
    {
        _unit.Renderer?.Die();
        if (DieTime <= 0f)
        {
            return;
        }

        _timer += dt;
        if (_timer >= DieTime && _deleteWhenComplete)
        {
            _unit.Delete();
        }
    }

    public virtual bool IsComplete() => _timer >= DieTime;

    public virtual void Reset() => _timer = 0f;
}
