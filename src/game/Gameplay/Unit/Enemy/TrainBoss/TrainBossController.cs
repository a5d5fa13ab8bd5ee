namespace Vo;

/// <summary>The enemy locomotive: it lays a rail beside the player's, keeps level with the train and adds car after car.</summary>
public sealed class TrainBossController : EnemyController
{
    private const float CaughtUpDistance = 0.1f;

    /// <summary>The template of its rail. Each life lays a copy, which belongs to the room and outlasts the locomotive.</summary>
    [Field] private SmoothLineRenderer _rail = null!;

    [Field] private TrainRunning _trainRunning = null!;

    /// <summary>How far along its own rail the boss starts.</summary>
    [Field] private float _startDistance = 10f;

    [Field] private float _railOffsetX = -6f;
    [Field] private float _distanceToStartSpeedUp = 3f;
    [Field] private float _speedUpScale = 1.5f;
    [Field] private List<EnemyId> _lstDefaultCarIds = [];
    [Field] private SummonData _summonData = new();
    [Field] private float _summonInterval = 2f;
    [Field] private float _summonDelay = 10f;

    private readonly List<TrainBossCarController> _lstCars = [];
    private TrainPath _path = new();
    private TrainController _trainController = null!;
    private bool _isChasing;
    private float _timer;
    private bool _isStartSummon;

    /// <summary>In order of creation. A car is listed while it is still running up from behind.</summary>
    public List<TrainBossCarController> AllCars => _lstCars;

    public override void Setup(ConfigEnemyRecord record, ConfigStageRoomTurnRecord turnRecord, Vector2 position, bool isBossSummon)
    {
        base.Setup(record, turnRecord, position, isBossSummon);
        _trainController = GameplayManager.Required.TrainController;
        LayRail(GameplayManager.Required.Map);

        Unit.Stat.Speed = _trainController.Unit.Stat.Speed;
        _trainRunning.Setup(_path, _startDistance);
        _trainRunning.SetMaxSpeed(Unit.Stat.Speed);
        _trainRunning.Clear();
        _trainRunning.AddCar(Unit);
        foreach (var carId in _lstDefaultCarIds)
        {
            CreateCar(carId, skipAppear: true);
        }
    }

    public override void UpdateDT(float dt)
    {
        CheckDistanceToTarget();
        _trainRunning.UpdateDt(dt);

        _timer += dt;
        if (!_isStartSummon)
        {
            _isStartSummon = _timer >= _summonDelay;
        }
        else if (_timer >= _summonInterval)
        {
            _timer = 0f;
            Summon();
        }
    }

    public override void Reset()
    {
        base.Reset();
        _isChasing = false;
        _isStartSummon = false;
        _timer = 0f;
    }

    public override void OnDie()
    {
        base.OnDie();
        RemoveAllCars();
    }

    public override void OnDeath()
    {
        RemoveAllCars();
        base.OnDeath();
    }

    /// <summary>Brakes when it is ahead of the player's train, and speeds up when it has fallen well behind.</summary>
    public void CheckDistanceToTarget()
    {
        var lag = _trainController.Transform.Position.Y - Transform.Position.Y;
        if (_isChasing)
        {
            if (lag < CaughtUpDistance)
            {
                SetChasing(false);
            }
        }
        else if (lag < 0f)
        {
            _trainRunning.Stop(force: false);
        }
        else
        {
            if (lag > _distanceToStartSpeedUp)
            {
                SetChasing(true);
            }

            _trainRunning.Run();
        }
    }

    public void Summon() => CreateCar(_summonData.GetRandomUnitId(), skipAppear: false);

    public void CreateCar(EnemyId carId, bool skipAppear)
    {
        var (car, record) = Summons.Create<TrainBossCarController>(carId);
        car.Setup(this, record, _turnRecord, Transform.Position.XY, isBossSummon: false);

        var appear = car.Require<TrainCarAppear>();
        if (skipAppear)
        {
            appear.Skip();
            AddCar(car);
        }
        else
        {
            car.Unit.Invisible = true;
            appear.Setup(_trainRunning, () => AddCar(car));
        }

        car.Unit.Play();
        _lstCars.Add(car);
    }

    /// <summary>Couples a car to the end of the train.</summary>
    public void AddCar(TrainBossCarController car)
    {
        car.Transform.SetParent(Transform);
        _trainRunning.AddCar(car.Unit);
        car.Unit.Invisible = false;
    }

    /// <summary>Uncouples a car; those behind it close up.</summary>
    public void RemoveCar(TrainBossCarController car)
    {
        _trainRunning.RemoveCar(car.Unit);
        _lstCars.Remove(car);
    }

    /// <summary>Lays the rail beside the current room's, up to the same end, and makes it the path.</summary>
    private void LayRail(Map map)
    {
        var room = map.CurrentRoom;
        Transform.Position = room.Line.Points[0].Position + Vector3.UnitX * _railOffsetX;

        var rail = _rail.Copy(room.Transform);
        var (start, end) = (rail.Points[0], rail.Points[^1]);
        rail.Transform.Position = Transform.Position;
        rail.Length = room.Line.Length;
        end.LocalPosition = end.LocalPosition with { Y = rail.Length };
        rail.DrawSmoothLine();
        rail.Find<RailClearing>()?.Clear(map, start.Position.XY, end.Position.XY);

        _path = new TrainPath();
        _path.Add(rail.GetSmoothPath(force: false));
    }

    private void SetChasing(bool isChasing)
    {
        _isChasing = isChasing;
        _trainRunning.SetMaxSpeed(Unit.GetSpeed() * (isChasing ? _speedUpScale : 1f));
    }

    /// <summary>From the tail, so that no car closes up before it goes.</summary>
    private void RemoveAllCars()
    {
        for (var i = _lstCars.Count - 1; i >= 0; i--)
        {
            RunUnits.Remove(_lstCars[i].Unit);
        }
    }
}
