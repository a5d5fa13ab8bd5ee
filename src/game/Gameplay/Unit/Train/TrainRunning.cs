namespace Vo;

/// <summary>Runs a chain of units along a path: the head sets the pace, and each car keeps its distance behind it.</summary>
public sealed class TrainRunning : Component
{
    /// <summary>Trains are drawn pointing up, and angles count from the right.</summary>
    private const float UpAngle = 90f;

    [Field] private UnitSound? _sound;
    [Field] private UnitRenderer? _renderer;
    [Field] private float _carSpacingStart = 3.25f;
    [Field] private float _carSpacing = 2.5f;
    [Field] private float _startSpeed = 10f;
    [Field] private float _accel = 10f;
    [Field] private float _decel = 20f;

    private readonly List<Unit> _lstCars = [];
    private float _distanceTravelledInRoom;
    private float _timer;
    private float _distanceTravelled;
    private float _maxSpeed;
    private TrainPath _path = new();
    private bool _isRunning;

    /// <summary>Raised once each time the head arrives at the end of the path.</summary>
    public event Action? OnComplete;

    /// <summary>Raised after every step in which the train moved.</summary>
    public event Action? OnRunning;

    public float DistanceTravelled => _distanceTravelled;

    public float DistanceTravelledInRoom => _distanceTravelledInRoom;

    public TrainPath Path => _path;

    public int LastCarIndex => _lstCars.Count - 1;

    private float StopSeconds => _maxSpeed / _decel;

    public void Setup(TrainPath path, float startDistance)
    {
        _path = path;
        _distanceTravelled = startDistance;
        _distanceTravelledInRoom = startDistance;
    }

    /// <summary>Empties the chain and stops it, for a pooled train's next life.</summary>
    public void Clear()
    {
        _lstCars.Clear();
        _isRunning = false;
        _timer = StopSeconds;
    }

    public void AddCar(Unit unit)
    {
        _lstCars.Add(unit);
        MoveCar(unit.Transform, LastCarIndex);
    }

    public void RemoveCar(Unit unit)
    {
        if (_lstCars.Remove(unit))
        {
            MoveAllTrain();
        }
    }

    public Unit? GetCarByNode(int index) => index >= 0 && index < _lstCars.Count ? _lstCars[index] : null;

    public float GetDistanceToCar(int index)
    {
        var behindHead = index > 0 ? _carSpacingStart + _carSpacing * (index - 1) : 0f;
        return Math.Clamp(_distanceTravelled - behindHead, 0f, _path.TotalLength);
    }

    public void MoveCar(Transform car, int index) => PlaceOnPath(car, GetDistanceToCar(index));

    public void PlaceOnPath(Transform car, float distance)
    {
        car.Position = _path.GetPointAtDistance(distance);
        var tangent = _path.GetTangentAtDistance(distance);
        if (tangent != Vector3.Zero)
        {
            car.Angle = tangent.XY.Angle - UpAngle;
        }
    }

    /// <summary>Head first, since the cars are its children.</summary>
    public void MoveAllTrain()
    {
        for (var i = 0; i < _lstCars.Count; i++)
        {
            MoveCar(_lstCars[i].Transform, i);
        }
    }

    public void Run()
    {
        if (_isRunning)
        {
            return;
        }

        _isRunning = true;
        _timer = 0f;
        _sound?.WalkSound?.Reset();
        _sound?.PlayAppear();
    }

    /// <param name="force">Stops dead instead of braking.</param>
    public void Stop(bool force)
    {
        if (_isRunning)
        {
            _isRunning = false;
            _timer = force ? StopSeconds : 0f;
        }
    }

    public void ResetDistanceInRoom() => _distanceTravelledInRoom = 0f;

    public void SetMaxSpeed(float maxSpeed) => _maxSpeed = maxSpeed;

    /// <summary>The start overshoots the cruising speed before it settles, which gives the train its lunge.</summary>
    public float GetStartSpeed(float time) => time < _maxSpeed / _accel ? _startSpeed + _accel * time : _maxSpeed;

    public float GetStopSpeed(float time) => time < StopSeconds ? MathF.Max(_maxSpeed - _decel * time, 0f) : 0f;

    public void UpdateDt(float dt)
    {
        if (_path.PathCount < 2 || _distanceTravelled >= _path.TotalLength)
        {
            Stand(dt);
            return;
        }

        var speed = _isRunning ? GetStartSpeed(_timer) : GetStopSpeed(_timer);
        _timer += dt;
        if (speed <= 0f)
        {
            Stand(dt);
            return;
        }

        _renderer?.Walk();
        _sound?.PlayWalk(dt);
        Advance(speed * dt * TD.Define.GlobalSpeedScale);
        MoveAllTrain();
        OnRunning?.Invoke();
    }

    private void Stand(float dt)
    {
        _renderer?.Idle();
        _sound?.PlayIdle(dt);
    }

    private void Advance(float distance)
    {
        _distanceTravelled += distance;
        _distanceTravelledInRoom += distance;
        if (_distanceTravelled >= _path.TotalLength)
        {
            _distanceTravelled = _path.TotalLength;
            OnComplete?.Invoke();
        }
    }
}
