/*
 * Moves the spider boss beside the train and has it fire eggs in volleys. Setup picks a side and a
 * starting point, and UpdateDT then either chases the station or stands and works through reload
 * and volley. Two states run side by side: one for movement, one for firing, and the chase may
 * begin only while the firing state is Reload. Reset stops updates until the next Setup.
 */
using Vo;

/// <summary>Follows the train from station to station and lobs volleys of eggs around it. Its only weapon is its brood.</summary>
public sealed class SpiderBossController : EnemyController
{
    private const float ArrivalDistance = 0.1f;

    [Field] private float _toTrainDistance = 6f;

    /// <summary>How far its station may move on before the spider follows.</summary>
    [Field] private float _maxDistance = 2f;

    [Field] private Vector2 _appearOffset = new(10f, 10f);
    [Field] private Transform _transSpawnPoint = null!;
    [Field] private EnemyId _spawnedId = EnemyId.SpiderEgg;

    /// <summary>The eggs of a volley, before the wave's attack scale.</summary>
    [Field] private int _spawnCountInTurn = 10;

    [Field] private float _spawnInterval = 0.1f;
    [Field] private float _spawnReload = 3f;
    [Field] private float _spawnMaxRadius = 10f;
    [Field] private float _spawnMinRadius = 4f;

    private float _timer;
    private Vector2 _targetPos;
    /// <summary>
    /// Drawn once per Setup; it chooses the side of the train for the station, the entrance and the
    /// turn of the view.
    /// </summary>
    private int _movingSide = 1;
    private State _state;
    private SpawnState _spawnState;
    private int _spawnCount;
    private TrainController _trainController = null!;
    private int _volleySize;

    public enum State
    {
        None = 0,
        Idle = 1,
        Chasing = 2,
    }

    public enum SpawnState
    {
        None = 0,
        Reload = 1,
        Spawning = 2,
    }

    /// <summary>
    /// The cast demands that the unit carries a SpiderBossRenderer; another renderer throws.
    /// </summary>
    private SpiderBossRenderer View => (SpiderBossRenderer)Unit.Renderer!;

    public override void Setup(ConfigEnemyRecord record, ConfigStageRoomTurnRecord turnRecord, Vector2 position, bool isBossSummon)
    {
        base.Setup(record, turnRecord, position, isBossSummon);
        // Rounded up, so a scale of 1.25 on 10 eggs makes 13 and a small positive scale still
        // leaves one.
        _volleySize = (int)MathF.Ceiling(turnRecord.AtkScale * _spawnCountInTurn);
        _state = State.Idle;
        _spawnState = SpawnState.Reload;
        // The train and the side have to be set before GetTargetPos, which reads both.
        _trainController = GameplayManager.Required.TrainController;
        _movingSide = BossStation.DrawSide();
        // The entrance replaces the position that was passed in.
        Transform.Position = BossStation.Entrance(GetTargetPos(), _movingSide, _appearOffset);
    }

    public Vector2 GetTargetPos() => BossStation.Beside(_trainController, _movingSide, _toTrainDistance);

    public override void UpdateDT(float dt)
    {
        // None is the state after Reset, when the station must not be worked out yet.
        if (Pause || _state == State.None)
        {
            return;
        }

        _targetPos = GetTargetPos();
        var distance = Vector2.Distance(Transform.Position.XY, _targetPos);
        if (_state == State.Chasing)
        {
            Chase(distance, dt);
        }
        else if (_spawnState == SpawnState.Reload && distance > _maxDistance)
        {
            _state = State.Chasing;
        }
        else
        {
            View.Idle();
            UpdateSpawn(dt);
        }
    }

    public override void Reset()
    {
        base.Reset();
        _state = State.None;
        _timer = 0f;
        _spawnCount = 0;
    }

    /// <summary>The death effect waits for the end of the collapse.</summary>
    public override void OnDie()
    {
    }

    public override void OnDeath()
    {
        base.OnDeath();
        ShowDieEffect();
    }

    private void Chase(float distance, float dt)
    {
        if (distance <= ArrivalDistance)
        {
            _state = State.Idle;
        }
        else
        {
            Move(_targetPos.WithZ(), dt);
        }
    }

    private void UpdateSpawn(float dt)
    {
        // The timer stands still during a chase, so a reload goes on afterwards from where it was.
        _timer += dt;
        if (_spawnState == SpawnState.Reload && _timer >= _spawnReload)
        {
            _spawnState = SpawnState.Spawning;
            View.Rotate(_movingSide);
            // The first egg waits one interval after the reload. With the defaults and a scale of
            // 1 that makes 3 seconds of reload and about 1 second for 10 eggs.
            _timer = 0f;
        }
        else if (_spawnState == SpawnState.Spawning && _timer >= _spawnInterval)
        {
            Spawn();
            _timer = 0f;
            // Eggs are counted after they are sent, so a volley has at least one.
            if (++_spawnCount >= _volleySize)
            {
                _spawnState = SpawnState.Reload;
                _spawnCount = 0;
            }
        }
    }

    private void Spawn()
    {
        View.ShootEgg();
        var (egg, record) = Summons.Create<SpiderEggController>(_spawnedId);
        // The egg gets the spawn point and a random point of the ring, along with the boss's own
        // wave record.
        egg.Setup(record, _turnRecord, isBossSummon: true, _transSpawnPoint.Position.XY, GetRandomPointAround());
        egg.Unit.Play();
    }

    /// <summary>Drawing the square of the radius spreads the points evenly over the ring's area.</summary>
    private Vector2 GetRandomPointAround()
    {
        var direction = Chance.Direction;
        // With radii 4 and 10 the draw lies between 16 and 100; its middle, 58, gives a radius of
        // about 7.6 and not 7, as the outer part of the ring has more area.
        var radius = MathF.Sqrt(Chance.Between(_spawnMinRadius * _spawnMinRadius, _spawnMaxRadius * _spawnMaxRadius));
        return _trainController.GetCenterPosition().XY + direction * radius;
    }
}
