namespace TD;

/// <summary>A unit's view. It faces left or right by mirroring its object; subclasses answer the requests for animations.</summary>
public class UnitRenderer : TDRenderer
{
    [Field] protected Unit _unit = null!;
    [Field] protected Direction _direction = Direction.Right;

    /// <summary>How the view stood before it first turned.</summary>
    private (Vector3 Scale, Direction Direction)? _unturned;

    public Unit Unit => _unit;

    public Direction Direction => _direction;

    public virtual void Init(object? param)
    {
    }

    public virtual void Rotate(Direction direction) => Face(direction == Direction.Right ? 1f : -1f);

    /// <summary>A direction straight up or down changes nothing.</summary>
    public virtual void Rotate(Vector2 direction)
    {
        if (direction.X != 0f)
        {
            Face(direction.X > 0f ? 1f : -1f);
        }
    }

    public virtual void Rotate(int direction) => Face(direction);

    public virtual void SetTimeScale(float timeScale)
    {
    }

    public virtual void Appear()
    {
    }

    public virtual void Idle()
    {
    }

    public virtual void Walk()
    {
    }

    public virtual void Attack(string animName)
    {
    }

    public virtual void TakeDamage()
    {
    }

    public virtual void Die()
    {
    }

    public virtual void UpdateDt(float dt)
    {
    }

    /// <summary>The unit is going back to its pool: the view undoes whatever this life did to it.</summary>
    protected internal virtual void OnParked()
    {
        if (_unturned is { } unturned)
        {
            (Transform.LocalScale, _direction) = unturned;
            _unturned = null;
        }
    }

    /// <summary>Moves a view to a state. False when it is in that state already, so that an animation starts only once.</summary>
    protected static bool Enters<TState>(ref TState current, TState next) where TState : struct, Enum
    {
        var isNew = !EqualityComparer<TState>.Default.Equals(current, next);
        current = next;
        return isNew;
    }

    private void Face(float scaleX)
    {
        _unturned ??= (Transform.LocalScale, _direction);
        _direction = scaleX > 0f ? Direction.Right : Direction.Left;
        Transform.LocalScale = new Vector3(scaleX, 1f, 1f);
    }
}
