namespace Zorvan;

/// <summary>A troop's whole life: through the pipes, down the slope, and across the field.</summary>
public sealed partial class TroopController : UnitController
{
    /// <summary>A troop pops up for this long before it sets off.</summary>
    private const float AppearSeconds = 0.2f;
    private const float FileLength = Define.TROOP_CLONE_DELTA_X * Define.TROOP_CLONE_MAX_COUNT;

    [Field] private FakeRigibody _fakeRigibody = null!;
    [Field] private float _startScale = 0.5f;
    [Field] private float _scaleTime = 1f;

    private State _state = State.PuzzleGrid;
    private TroopId _troopId;
    private int _star;
    private BlockSpawner? _root;
    private bool _isLastMan;
    private int _totalTroops = 1;
    private Vector2 _direction;
    private float _delay;
    private float _timerScale;
    private float _timerApplyPipeEffect;

    public enum State
    {
        Drop,
        PuzzleGrid,
        MiddleFloor,
        Ground,
        Victory,
    }

    public State CurState => _state;

    public TroopId TroopId => _troopId;

    public int Star => _star;

    /// <summary>The spawner that sent the troop. It may have been merged away or trashed since.</summary>
    public BlockSpawner? Root => _root;

    /// <summary>The one troop of a group for whom plus and x pipes act.</summary>
    public bool IsLastMan
    {
        get => _isLastMan;
        set => _isLastMan = value;
    }

    /// <summary>The size of the group, which its last man keeps.</summary>
    public int TotalTroops
    {
        get => _totalTroops;
        set => _totalTroops = value;
    }

    private static GamePlayManager Manager => GamePlayManager.Required;

    private UnitZorvanTestRenderer View => (UnitZorvanTestRenderer)Unit.Renderer!;

    public void Setup(
        TroopId troopId,
        int star,
        BlockSpawner root,
        int startIndex,
        Vector2 startPos,
        float delay,
        Dictionary<EquipmentType, List<EquipmentInfo>>? dctBaseEquipment)
    {
        _troopId = troopId;
        _star = star;
        _root = root;
        _delay = delay + AppearSeconds;
        Transform.Position = startPos.WithZ();
        EnterPipes(root.Path, startIndex, Define.SPEED_IN_PIPE);

        var row = ConfigManager.Troop.GetTroop(troopId, star)!;
        Unit.Stat.MaxHP = row.HP;
        Unit.Stat.Attack = row.Attack;
        Unit.Stat.Speed = row.Speed;
        Equip(dctBaseEquipment);
    }

    /// <summary>
    /// Sets the troop up as a copy of one in the middle of a pipe. Copies line up behind it and follow file by file.
    /// </summary>
    public void SetupCopy(TroopController source, int index, int pathIndex)
    {
        var (file, place) = Math.DivRem(index, Define.TROOP_CLONE_MAX_COUNT);
        var node = source._path[pathIndex];
        var behind = (node.EntryPos - node.ExitPos).Normalized * Define.TROOP_CLONE_DELTA_X * (place + 1);
        var fileSeconds = FileLength / (source._speedInPipe * TD.Define.GlobalSpeedScale);
        var start = source.Transform.Position.XY + behind;
        Setup(source._troopId, source._star, source._root!, 0, start, file * fileSeconds, source._dctEquipment);

        // The spawner's chain may have been rebuilt since the source set out.
        EnterPipes(source._path, pathIndex, source._speedInPipe);
        _applyPipeEffect = true;
    }

    public override void Play()
    {
        _state = State.PuzzleGrid;
        _landingY = Manager.Map.Ground.RandomY();
        _fakeRigibody.ChangeAvoidGridSystem(Manager.Map.AvoidGridSystem);
        View.Transform.LocalScale = Vector3.Zero;
    }

    public override void Reset()
    {
        // The list belongs to the spawner, and other troops are still walking it.
        _path = [];
        _state = State.PuzzleGrid;
        _fakeRigibody.Reset();
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = new Vector3(_startScale);
        _timerScale = 0f;
        _timerApplyPipeEffect = 0f;
        _totalTroops = 1;
        _isLastMan = false;
        _target = null;
        Unequip();
        View.Reset();
        View.Transform.LocalScale = Vector3.Zero;
        Unit.Invisible = true;
    }

    public override void ApplyControlled(bool held) => Pause = held;

    public void PauseAttack(bool pause) => Unit.PauseWeapons(pause);

    public void ApplyPipeEffect() => _timerApplyPipeEffect = Define.TROOP_PIPE_EFFECT_DELAY;

    public override void UpdateDT(float dt)
    {
        if (Manager.State != GamePlayManager.GameState.Battle)
        {
            Unit.Delete();
            return;
        }

        if (Pause || IsWaiting(dt))
        {
            return;
        }

        PlayScale(dt);
        switch (_state)
        {
            case State.PuzzleGrid:
                StepPipe(dt);
                break;
            case State.Drop:
                StepDrop(dt);
                break;
            case State.MiddleFloor:
                StepSlope(dt);
                break;
            case State.Ground:
                StepGround(dt);
                break;
        }
    }

    public void OnVictory()
    {
        if (_state == State.Ground)
        {
            _state = State.Victory;
            View.PlayVictory();
        }
    }

    public void OnDeleteEvent()
    {
        TDObjectManager.Required.RemoveUnitFromFilter(Unit);
        Unit.HealthBar?.Hide();
        Reset();
        Effects.Play(VisualEffectId.Disappear, Transform.Position);
    }

    protected override void OnCreate()
    {
        Unit.OnDelete += OnDeleteEvent;
        Unit.OnBeginKnockback += _fakeRigibody.Reset;
        GamePlayManager.Instance?.OnVictory += OnVictory;
    }

    protected override void OnDestroy() => GamePlayManager.Instance?.OnVictory -= OnVictory;

    private bool IsWaiting(float dt)
    {
        if (_timerApplyPipeEffect > 0f)
        {
            _timerApplyPipeEffect -= dt;
            return true;
        }

        if (_delay <= 0f)
        {
            return false;
        }

        _delay -= dt;
        if (_delay <= AppearSeconds)
        {
            View.Appear();
        }

        return true;
    }

    /// <summary>Out of the pipes, the troop grows to its full size.</summary>
    private void PlayScale(float dt)
    {
        if (_timerScale > 0f)
        {
            _timerScale = MathF.Max(0f, _timerScale - dt);
            Transform.LocalScale = new Vector3(Scalar.Lerp(1f, _startScale, _timerScale / _scaleTime));
        }
    }

    /// <summary>A piece of equipment that a troop has taken.</summary>
    public readonly record struct EquipmentInfo(EquipmentId Id, int Star);
}
