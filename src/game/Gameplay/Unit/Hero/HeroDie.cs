namespace Vo;

/// <summary>The hero's death: a countdown, and then a revival unless the run has ended.</summary>
public sealed class HeroDie : UnitDie
{
    [Field] private HeroController _heroController = null!;

    /// <summary>Raised every step of the countdown, with the time gone by and the time it takes.</summary>
    public event Action<float, float>? OnReviveCountdown;

    public override void UpdateDt(float dt)
    {
        if (DieTime <= 0f)
        {
            return;
        }

        _timer += dt;
        OnReviveCountdown?.Invoke(_timer, DieTime);
        if (_timer >= DieTime && !GameplayManager.Required.IsEndGame)
        {
            _heroController.Revive();
        }
    }
}
