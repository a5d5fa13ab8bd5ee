/*
 * Runs a timer that Unit.UpdateDt steps in place of statuses, weapons and controller until
 * IsComplete; an appear time of 0 or less completes at once, skipping arrival.
 */
namespace TD;

/// <summary>A unit's arrival, during which it neither moves nor attacks.</summary>
public class UnitAppear : Component
{
    [Field] protected Unit _unit = null!;
    [Field] protected float _appearTime;
    protected float _timer;

    public virtual void UpdateDt(float dt)
    {
        _timer += dt;
        if (_timer >= _appearTime)
        {
            _unit.Renderer?.Idle();
        }
        else
        {
            _unit.Renderer?.Appear();
        }
    }

    public virtual bool IsComplete() => _timer >= _appearTime;

    public virtual void Reset() => _timer = 0f;
}
