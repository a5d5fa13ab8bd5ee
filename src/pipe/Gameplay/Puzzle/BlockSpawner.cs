namespace Zorvan;

/// <summary>The block that a chain starts from. During a battle it sends a troop down that chain at a steady pace.</summary>
public sealed class BlockSpawner : BlockUnit
{
    [Field] private SpriteRenderer _sprIcon = null!;
    [Field] private BlockSpawnerSlider _slider = null!;
    [Field] private BlockPathLine? _blockPathLine;

    private readonly Dictionary<EquipmentType, int> _dctEquipment = [];
    private readonly Dictionary<EquipmentId, bool> _dctEquipmentId = [];
    private List<BlockPathNode> _path = [];
    private float _spawnTime;
    private float _spawnDelay;
    private float _timer;
    private float _spawnDelayTimer;

    /// <summary>The chain, beginning with the spawner's own cell.</summary>
    public List<BlockPathNode> Path => _path;

    /// <summary>What the chain hands out: the weight of its weapons, and 1 for each other slot that it fills.</summary>
    public IReadOnlyDictionary<EquipmentType, int> DctEquipment => _dctEquipment;

    /// <summary>The pace is read here only: a merge makes the troops stronger, not more frequent.</summary>
    public override void Setup(BlockUnitData data)
    {
        base.Setup(data);
        var troop = ConfigManager.Troop.GetTroop(data.Spawner.Id, data.Star)!;
        _spawnTime = troop.SpawnTime;
        _spawnDelay = troop.SpawnDelay;
        GamePlayManager.Required.OnWavePrepare += OnWavePrepare;
        GamePlayManager.Required.OnWaveStartBattle += OnWaveStartBattle;
    }

    public override void SetupStar(int star)
    {
        base.SetupStar(star);
        _sprIcon.Sprite = ZorvanResourceManager.Required.GetIcon(Data.Spawner.Id);
        _slider.Setup(0f);
    }

    public override void DisconnectLine()
    {
    }

    public override void ConnectLine(BlockSpawner root)
    {
    }

    public void UpdateLine()
    {
        Root = this;
        _dctEquipment.Clear();
        _dctEquipmentId.Clear();
        _path = ZorvanUtils.FindPath(Block!, CurExitPoints[0].Direction);

        var openEnd = _path[^1];
        openEnd.Block.BlockUnit?.GetGateObject(openEnd.ExitPoint)?.SetActive(true);
    }

    /// <summary>Enters equipment in the chain's tally. False when the troop could not carry it as well.</summary>
    public bool AddEquipment(EquipmentId id, int star)
    {
        if (ConfigManager.Equipment.GetEquipment(id, star) is not { } row
            || row.TroopId != Data.Spawner.Id
            || (!row.IsStackable && _dctEquipmentId.ContainsKey(id)))
        {
            return false;
        }

        var (needed, capacity) = row.Type == EquipmentType.Weapon
            ? (row.Weight, ConfigManager.Troop.GetTroop(Data.Spawner.Id, Data.Star)?.WeaponWeight ?? 0)
            : (1, 1);
        var used = _dctEquipment.GetValueOrDefault(row.Type) + needed;
        if (used > capacity)
        {
            return false;
        }

        _dctEquipment[row.Type] = used;
        _dctEquipmentId[id] = true;
        return true;
    }

    public override void Play(float waveSpawnDelay)
    {
        base.Play(waveSpawnDelay);
        _timer = _spawnTime - Define.TROOP_SPAWN_DELAY;
        _spawnDelayTimer = _spawnDelay + waveSpawnDelay;
    }

    public override void Pause()
    {
        base.Pause();
        _timer = 0f;
        _slider.Setup(0f);
    }

    public override void UpdateDt(float dt)
    {
        if (!IsRunning || IsInHand)
        {
            return;
        }

        if (_spawnDelayTimer > 0f)
        {
            _spawnDelayTimer -= dt;
            return;
        }

        _timer += dt;
        _slider.Setup(Scalar.Clamp01(_timer / _spawnTime));
        if (_timer >= _spawnTime)
        {
            _timer = 0f;
            Spawn();
        }
    }

    protected override void OnDestroy()
    {
        GamePlayManager.Instance?.OnWavePrepare -= OnWavePrepare;
        GamePlayManager.Instance?.OnWaveStartBattle -= OnWaveStartBattle;
    }

    // The grid pauses and plays its spawners, so neither phase leaves anything to do here.
    private void OnWavePrepare()
    {
    }

    private void OnWaveStartBattle()
    {
    }

    private void Spawn()
    {
        var unit = GamePlayManager.Required.SpawnTroop(Data.Spawner.Id, Data.Star, this, pathIndex: 0);
        ((TroopController)unit.Controller!).IsLastMan = true;
        PlayApplyEffectAnim();
        Effects.Play(VisualEffectId.TroopSpawn, unit.Transform.Position);
    }
}
