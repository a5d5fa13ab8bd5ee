namespace Vo;

/// <summary>A companion that joins the train on the way and travels with it.</summary>
public class SurvivorController : UnitController
{
    [Field] protected Vector2 _minTargetOffset;
    [Field] protected Vector2 _maxTargetOffset;

    protected Vector2 _targetOffset;
    protected TrainController _trainController = null!;
    protected int _spawnedSide = 1;
    protected Vector2 _targetPos;
    protected int _nodeIndex;

    /// <summary>Where it wants to be, measured from the locomotive.</summary>
    public Vector2 TargetOffset => _targetOffset;

    /// <summary>1 on the train's right, -1 on its left.</summary>
    public int SpawnedSide => _spawnedSide;

    public Vector2 TargetPos => _targetPos;

    public int NodeIndex => _nodeIndex;

    /// <summary>Call it before the companion joins the train's list.</summary>
    public virtual void Init(TrainController train, UnitId survivorId)
    {
        var record = RecordOf(survivorId);
        Unit.Stat.Attack = record.Atk;
        Unit.Stat.MaxHP = record.Hp;
        _trainController = train;
        _nodeIndex = train.AllSurvivors.Count + 1;
    }

    public override void UpdateDT(float dt)
    {
    }

    /// <summary>The point of the rail at some distance behind the locomotive.</summary>
    public Vector2 RailPoint(float behindLocomotive = 0f) =>
        _trainController.Path.GetPointAtDistance(_trainController.TrainRunning.GetDistanceToCar(0) - behindLocomotive).XY;

    protected static ConfigSurvivorRecord RecordOf(UnitId id) =>
        ConfigManager.Survivor.GetById(id) ?? throw new InvalidOperationException($"The companion {id} has no row.");
}
