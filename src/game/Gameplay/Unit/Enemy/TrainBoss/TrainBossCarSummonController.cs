namespace Vo;

/// <summary>A car full of enemies, which throws them onto the field one by one and leaves when it is empty.</summary>
public sealed class TrainBossCarSummonController : TrainBossCarController
{
    [Field] private SummonData _summonData = new();

    /// <summary>Where the load rides.</summary>
    [Field] private Transform _spawnContainer = null!;

    /// <summary>A fraction is rounded up.</summary>
    [Field] private float _spawnCount = 10f;

    [Field] private float _spawnRadius = 2f;
    [Field] private float _throwInterval = 0.2f;
    [Field] private Vector2 _throwRangeX = new(4f, 6f);
    [Field] private Vector2 _throwRangeY = new(-1f, 1f);
    [Field] private Signal _onThrow = new();

    private readonly List<Unit> _spawnedUnits = [];
    private readonly List<ThrowArcAndRoll2D> _throwAndRolls = [];
    private TrainController? _trainController;
    private float _timer;
    private int _throwIndex;

    private bool HasLoad => _throwIndex < _spawnedUnits.Count;

    public override void Setup(
        TrainBossController bossParent,
        ConfigEnemyRecord record,
        ConfigStageRoomTurnRecord turnRecord,
        Vector2 position,
        bool isBossSummon)
    {
        base.Setup(bossParent, record, turnRecord, position, isBossSummon);
        for (var i = 0; i < _spawnCount; i++)
        {
            Spawn();
        }

        _trainController = GameplayManager.Required.TrainController;
    }

    public override void UpdateDT(float dt)
    {
        if (HasLoad)
        {
            _timer += dt;
            if (_timer >= _throwInterval)
            {
                _timer = 0f;
                Throw();
            }
        }

        for (var i = _throwAndRolls.Count - 1; i >= 0; i--)
        {
            _throwAndRolls[i].UpdateDt(dt);
            if (_throwAndRolls[i].IsCompleted)
            {
                _throwAndRolls.RemoveAt(i);
            }
        }

        if (!HasLoad && _throwAndRolls.Count == 0)
        {
            RunUnits.Remove(Unit);
        }
    }

    /// <summary>What is still aboard goes with the car, and what is in the air comes down without it.</summary>
    public override void OnDelete()
    {
        for (var i = _throwIndex; i < _spawnedUnits.Count; i++)
        {
            Release(_spawnedUnits[i]);
            RunUnits.Remove(_spawnedUnits[i]);
        }

        _throwAndRolls.ForEach(LooseThrow.TakeOver);
        _throwAndRolls.Clear();
        _spawnedUnits.Clear();
        _throwIndex = 0;
        _timer = 0f;
        base.OnDelete();
    }

    /// <summary>Adds one enemy to the load. Until it has landed it neither acts nor can be hit.</summary>
    public void Spawn()
    {
        var offset = new Vector2(Chance.Between(-_spawnRadius, _spawnRadius), Chance.Between(-_spawnRadius, _spawnRadius));
        var rider = Summons.Minion(_summonData.GetRandomUnitId(), _turnRecord, _spawnContainer.Position.XY + offset);
        rider.Invisible = true;
        rider.Renderer?.Idle();
        rider.Transform.SetParent(_spawnContainer);
        _spawnedUnits.Add(rider);
    }

    public void Throw()
    {
        var rider = _spawnedUnits[_throwIndex++];
        var reach = new Vector2(Chance.Within(_throwRangeX), Chance.Within(_throwRangeY));
        rider.Transform.SetParent(TDObjectManager.Required.UnitContainer);

        var flight = new ThrowArcAndRoll2D();
        flight.Throw(rider.Transform, rider.Transform.Position.XY + reach, () => Land(rider));
        _throwAndRolls.Add(flight);
        _onThrow.Raise();
    }

    private static void Land(Unit rider)
    {
        Release(rider);
        rider.Play();
    }

    /// <summary>Undoes what the ride did to a unit, since its pool would not.</summary>
    private static void Release(Unit rider)
    {
        rider.Transform.Angle = 0f;
        rider.Invisible = false;
    }
}
