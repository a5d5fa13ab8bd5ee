namespace Vo;

/// <summary>A seat on a summoning car, which draws a kind of enemy at uneven intervals for as long as it is stepped.</summary>
public sealed class TrainBossCarSummonSlot : Component
{
    [Field] private TrainBossCarSummonController? _controller;
    [Field] private SummonData _summonData = new();
    [Field] private float _baseInterval = 2f;
    [Field] private float _randomJitterMin = -0.5f;
    [Field] private float _randomJitterMax = 0.5f;
    [Field] private float _minInterval = 0.3f;

    private float _timer;
    private float _nextInterval;

    public TrainBossCarSummonController? Controller => _controller;

    public void ScheduleNext()
    {
        _nextInterval = MathF.Max(_minInterval, _baseInterval + Chance.Between(_randomJitterMin, _randomJitterMax));
        _timer = _nextInterval;
    }

    public void UpdateDt(float dt)
    {
        _timer -= dt;
        if (_timer <= 0f)
        {
            _ = _summonData.GetRandomUnitId();
            ScheduleNext();
        }
    }
}
