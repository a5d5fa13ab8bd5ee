namespace Vo;

/// <summary>A new car's arrival: it runs up the rail from behind and bumps into the end of the train.</summary>
public sealed class TrainCarAppear : UnitAppear
{
    /// <summary>In world units a second.</summary>
    [Field] private float _speed = 20f;

    [Field] private float _startDistanceDelta = 15f;

    private bool _isSetup;
    private TrainRunning _trainRunning = null!;
    private bool _isComplete;
    private float _currentDistance;

    public event Action? OnComplete;

    /// <summary>Asked anew at every step, since another car may take the place first.</summary>
    private float FreeSlotDistance => _trainRunning.GetDistanceToCar(_trainRunning.LastCarIndex + 1);

    public void Setup(TrainRunning trainRunning, Action? onComplete)
    {
        _trainRunning = trainRunning;
        OnComplete = onComplete;
        _isSetup = true;
        _currentDistance = MathF.Max(FreeSlotDistance - _startDistanceDelta, 0f);
        _trainRunning.PlaceOnPath(Transform, _currentDistance);
    }

    public override void UpdateDt(float dt)
    {
        if (!_isSetup || _isComplete)
        {
            return;
        }

        _currentDistance += _speed * dt;
        _trainRunning.PlaceOnPath(Transform, _currentDistance);
        if (_currentDistance >= FreeSlotDistance)
        {
            Couple();
        }
    }

    public override bool IsComplete() => _isComplete;

    public void Skip() => _isComplete = true;

    public override void Reset()
    {
        _isSetup = false;
        _isComplete = false;
    }

    private void Couple()
    {
        (_unit.Renderer as TrainCarRenderer)?.AnimateNewCarriageAttach();
        if (_trainRunning.LastCarIndex > 0)
        {
            (_trainRunning.GetCarByNode(_trainRunning.LastCarIndex)?.Renderer as TrainCarRenderer)?.AnimateLastCarriageHit();
        }

        _isComplete = true;
        OnComplete?.Invoke();
    }
}
