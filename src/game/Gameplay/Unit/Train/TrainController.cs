/*
 * Ties the locomotive's unit to its path and to the cars and survivors that go with it. EnterRoom
 * lengthens the path, UpdateDT checks the rail and then moves the chain through TrainRunning, and
 * arrival comes back through OnRunningComplete. A new car is made by CreateCar, slides in by
 * TrainCarAppear and is coupled by AddCar. Setup has to run before that, because it gives
 * TrainRunning the path and makes the locomotive node 0.
 */
namespace Vo;

/// <summary>The player's locomotive: owns the train's path, its weapon cars, its companions and its one pool of health.</summary>
public sealed class TrainController : UnitController
{
    [Field] private TrainRunning _trainRunning = null!;
    [Field] private RadarScanner _movingCollider = null!;
    [Field] private float _radarRange = 3.5f;
    [Field] private Transform? _transCenterLight;

    /// <summary>
    /// TrainRunning holds this same object, so points added here lengthen its rail at once.
    /// </summary>
    private readonly TrainPath _path = new();
    private readonly List<TrainCarController> _lstCars = [];
    private readonly List<SurvivorController> _lstSurvivors = [];

    public TrainPath Path => _path;

    public TrainRunning TrainRunning => _trainRunning;

    /// <summary>In order of creation. A car is listed while it is still sliding in.</summary>
    public List<TrainCarController> AllCars => _lstCars;

    public List<SurvivorController> AllSurvivors => _lstSurvivors;

    public void Setup()
    {
        var record = ConfigManager.TrainUnit.GetById(UnitId.Train)!;
        Unit.StatBonus.HPAddValue = GlobalBuff.TrainHP;
        Unit.Stat.MaxHP = record.MaxHP;
        Unit.Stat.Speed = record.Speed;
        Unit.Stat.CritRate = record.CritRate;
        Unit.Stat.HPRecover.Interval = record.HpRegenInterval;
        Unit.Stat.HPRecover.RecoveryPercent = record.HpRegenPercent;

        _trainRunning.Setup(_path, 0f);
        _trainRunning.SetMaxSpeed(record.Speed);
        _trainRunning.OnComplete += OnRunningComplete;
        // The first unit added becomes the head. While the path is still empty this puts it at the
        // origin, and EnterRoom then moves it onto the rail.
        _trainRunning.AddCar(Unit);
    }

    public void EnterRoom(MapRoom room)
    {
        room.Open().Forget();
        _trainRunning.ResetDistanceInRoom();

        var rail = room.Line.GetSmoothPath(force: false);
        // Appended to the earlier rooms' rails, so distances go on counting: 30 units of new rail
        // after 40 make 70, plus any gap between the two. The rail needs at least one point for
        // the line below.
        _path.Add(rail);
        Transform.Position = rail[0];
    }

    public void OnRunningComplete() => GameplayManager.Required.TrainFinishMovingInRoom();

    public void OnDie()
    {
        foreach (var car in _lstCars)
        {
            car.Stop();
        }

        GameplayManager.Required.EndGame(isWin: false);
    }

    public override void UpdateDT(float dt)
    {
        if (!Pause)
        {
            // Checked before moving, so that a block takes effect in this same step: the forced
            // stop leaves a speed of zero.
            CheckMoving();
            _trainRunning.UpdateDt(dt);
        }
    }

    /// <summary>Waits in front of whatever blocks the rail, and runs otherwise.</summary>
    public void CheckMoving()
    {
        foreach (var found in _movingCollider.LstTarget)
        {
            if (found is { UnitGroup: nameof(UnitGroupId.Obstacle), Controller: ObstacleController { IsBlock: true } })
            {
                _trainRunning.Stop(force: true);
                return;
            }
        }

        // Does nothing while the train already runs, so calling it at every step does not restart
        // the acceleration. After a stop it begins again from the start speed.
        _trainRunning.Run();
    }

    /// <summary>Only the perks that add a car mean anything to the train, and it takes one car of each kind.</summary>
    public void AddRogueliteItem(RogueliteItemId itemId, int stack)
    {
        var kind = itemId switch
        {
            RogueliteItemId.CarCannonEquip => UnitId.CarCannon,
            RogueliteItemId.CarFlameThrowerEquip => UnitId.CarFlameThrower,
            RogueliteItemId.CarGatlingGunEquip => UnitId.CarGatlingGun,
            RogueliteItemId.CarTeslaEquip => UnitId.CarTesla,
            _ => UnitId.None,
        };

        // A car still sliding in is found as well, since CreateCar lists it at once, so a repeated
        // perk adds no twin.
        if (kind != UnitId.None && GetCar(kind) is null)
        {
            CreateCar(kind);
        }
    }

    public void AddAttackAllPercent(float percent)
    {
        // Reaches only the cars listed now. A later one takes what GlobalBuff holds in its own
        // Setup.
        foreach (var car in _lstCars)
        {
            car.AddAttackAllPercent(percent);
        }
    }

    /// <summary>
    /// The percentage is a fraction of full health: 0.25 of 200 heals 50, and OilBonus comes on top
    /// as a flat amount.
    /// </summary>
    public void RecoveryHp(float percent) => Unit.Heal(new HealthRecovery(null, Unit.Stat.MaxHP * percent + GlobalBuff.OilBonus));

    public void CreateCar(UnitId kind)
    {
        var car = RunUnits.Create<TrainCarController>(kind);
        car.Unit.Invisible = true;
        car.Setup(ConfigManager.TrainUnit.GetById(kind)!);
        // Places the car behind the free slot and leaves the coupling to the callback, so the car
        // joins the chain only when it gets there.
        car.Require<TrainCarAppear>().Setup(_trainRunning, () => AddCar(car));
        car.Unit.Play();
        _lstCars.Add(car);
    }

    /// <summary>Couples a car that has slid in.</summary>
    public void AddCar(TrainCarController car)
    {
        car.Transform.SetParent(Transform);
        _trainRunning.AddCar(car.Unit);
        car.Unit.Invisible = false;
        _transCenterLight?.Position = GetCenterPosition();
    }

    /// <summary>Removes every car.</summary>
    public void RemoveCar()
    {
        foreach (var car in _lstCars)
        {
            // A car still sliding in is not in the chain yet, and the call then changes nothing.
            // The locomotive stays as the head.
            _trainRunning.RemoveCar(car.Unit);
            RunUnits.Remove(car.Unit);
        }

        _lstCars.Clear();
    }

    public TrainCarController? GetCar(UnitId kind) => FindById(_lstCars, kind);

    /// <summary>Node 0 is the locomotive, which is no car.</summary>
    public TrainCarController? GetCarByNode(int node) => _lstCars.ElementAtOrDefault(node - 1);

    public void CreateSurvivor(UnitId id)
    {
        var survivor = RunUnits.Create<SurvivorController>(id);
        survivor.Init(this, id);
        _lstSurvivors.Add(survivor);
        survivor.Unit.Invisible = false;
        survivor.Unit.Play();
    }

    public SurvivorController? GetSurvivor(UnitId id) => FindById(_lstSurvivors, id);

    /// <summary>
    /// Counts from 1 as the cars do; node 0 or one past the last gives null.
    /// </summary>
    public SurvivorController? GetSurvivorByNode(int node) => _lstSurvivors.ElementAtOrDefault(node - 1);

    public void RemoveSurvivor(SurvivorController survivor)
    {
        _lstSurvivors.Remove(survivor);
        RunUnits.Remove(survivor.Unit);
    }

    public Vector3 GetCenterPosition() =>
        _lstCars.Count > 0 ? (Transform.Position + _lstCars[^1].Transform.Position) / 2f : Transform.Position;

    protected override void OnCreate()
    {
        _movingCollider.SetRange(_radarRange);
        Unit.OnDie += OnDie;
    }

    /// <summary>
    /// A unit carries its kind as text, so the enum's name is what has to match.
    /// </summary>
    private static T? FindById<T>(List<T> controllers, UnitId id) where T : UnitController =>
        controllers.Find(controller => controller.Unit.ID == id.ToString());
}
