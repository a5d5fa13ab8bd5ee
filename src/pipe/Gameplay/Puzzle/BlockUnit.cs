/*
 * Keeps a block's data, facing, exits and cell in step with what the player sees. Create copies a
 * template and runs Init, Setup and Rotate in that order; SetBlock then ties the block to a cell
 * from both sides. Turning a block has the grid work out its pipe lines again, and ConnectLine or
 * DisconnectLine records the resulting root and updates tint and gate markers. Merging raises the
 * star, while the preview changes only the looks. Subclasses override the virtual methods to add
 * their own effect on troops.
 */
namespace Zorvan;

/// <summary>The base of every block: what it is, where it lies, its exits, and the chain it belongs to.</summary>
public partial class BlockUnit : TDObject
{
    private const float PulseScale = 1.2f;
    private const float MergeScale = 1.45f;
    private const float PulseSeconds = 0.1f;
    private const float SwapSeconds = 0.18f;

    private static readonly Color DisconnectedTint = new(0.5f, 0.5f, 0.5f);

    [Field] private SpriteTouchController _spriteTouchController = null!;
    [Field] private SortingGroup _sortingGroup = null!;
    [Field] private SpriteRenderer _spr = null!;
    [Field] private Transform transContent = null!;
    [Field] private List<SceneObject> _lstGateObjects = [];
    [Field] private List<Sprite> _lstStarSprs = [];
    [Field] private SceneObject? _objDisconnected;
    [Field] private SceneObject? _objLock;
    [Field] private string _sfxMerge = "";
    [Field] private string _sfxSwap = "";
    [Field] private string _sfxEffect = "";

    private readonly List<BlockGate> _curExitPoints = [];
    /// <summary>
    /// The exits before any turn. Rotate starts from these each time, so repeated turns do not add
    /// up.
    /// </summary>
    private List<BlockDirection> _baseExitPoints = [];
    private BlockDirection _direction;
    private BlockUnitData _data = new();
    private bool _isLock;
    /// <summary>
    /// Null while no chain holds the block, which is also when it is drawn dimmed.
    /// </summary>
    private BlockSpawner? _root;
    private Block? _block;

    public SortingGroup SortingGroup => _sortingGroup;

    public BlockDirection Direction => _direction;

    public List<BlockGate> CurExitPoints => _curExitPoints;

    public BlockUnitData Data => _data;

    public Block? Block => _block;

    /// <summary>A locked block cannot be dragged, and takes no drop.</summary>
    public bool IsLock
    {
        get => _isLock;
        set
        {
            _isLock = value;
            _spriteTouchController.Enabled = !value;
            _objLock?.SetActive(value);
        }
    }

    /// <summary>The spawner whose chain holds the block.</summary>
    public BlockSpawner? Root
    {
        get => _root;
        protected set => _root = value;
    }

    private static PuzzleGrid Grid => GamePlayManager.Required.PuzzleGrid;

    /// <summary>Makes a block from the template of its kind. It lies in no cell yet.</summary>
    public static BlockUnit Create(BlockUnitData data, BlockDirection direction, Camera camera, Transform? parent = null)
    {
        var block = ZorvanResourceManager.Required.GetBlockUnit(data.Type)!.Copy(parent);
        block.Init(camera);
        block.Setup(data);
        // Comes after Setup, because it needs the block's type and the gates that Setup makes.
        block.Rotate(direction);
        return block;
    }

    public void Init(Camera camera)
    {
        _spriteTouchController.MainCamera = camera;
        SetLayer(Layer.Default);
        // Undone by RemoveObject in Delete.
        TDObjectManager.Required.AddObject(this);
    }

    public override void UpdateDt(float dt)
    {
    }

    public override string GetPoolId() => "";

    public virtual void DisconnectLine() => ShowLine(null);

    public virtual void ConnectLine(BlockSpawner root) => ShowLine(root);

    public virtual void Setup(BlockUnitData data)
    {
        _data = data;
        _baseExitPoints = ZorvanUtils.GetDefaultExitPoints(data.Type);
        _curExitPoints.Clear();
        foreach (var side in _baseExitPoints)
        {
            // Markers are matched by the name of the unturned side, such as "Left", and stay with
            // their gate when its direction changes. A side without a marker gets null.
            _curExitPoints.Add(new BlockGate(side, _lstGateObjects.Find(marker => marker.Name == side.ToString())));
        }

        SetupStar(data.Star);
    }

    /// <summary>
    /// Stars count from 1, so star 1 takes sprite 0; a star outside the list throws.
    /// </summary>
    public virtual void SetupStar(int star) => _spr.Sprite = _lstStarSprs[star - 1];

    /// <summary>Called as a troop passes the middle of the block, which is step <paramref name="pathIndex"/> of its chain.</summary>
    public virtual void ApplyEffect(Unit unit, int pathIndex)
    {
    }

    public virtual bool IsCanMerge(BlockUnit other) =>
        other != this && ZorvanUtils.IsCanMerge(_data, other._data, _direction, other._direction);

    public virtual void Play(float spawnDelay) => IsRunning = true;

    public virtual void Pause() => IsRunning = false;

    public virtual void Rotate(BlockDirection direction)
    {
        _direction = ZorvanUtils.Fold(_data.Type, direction);
        var angle = ZorvanUtils.RotateBlockUnit(_direction);
        Transform.Angle = angle;
        // Turns the content back by the same angle, so that it stays upright while the rest of the
        // block turns.
        transContent.LocalAngle = -angle;
        for (var i = 0; i < _curExitPoints.Count; i++)
        {
            _curExitPoints[i].Direction = ZorvanUtils.Turn(_baseExitPoints[i], _direction);
        }

        // The exits now open to other sides, so chains through this block may have changed.
        Grid.UpdatePipeLines();
    }

    public void SetBlock(Block? cell)
    {
        // Leaves the old cell before entering the new one, so going back to the same cell works:
        // it is emptied, then filled again. A block already in the new cell is not moved out here.
        // It would still point to that cell and empty it on its own next SetBlock, so it has to be
        // taken out beforehand.
        _block?.SetBlockUnit(null);
        _block = cell;
        Transform.SetParent(cell?.Transform);
        if (cell is not null)
        {
            // Needs the new parent in place, since zero means the middle of that cell.
            Transform.LocalPosition = Vector3.Zero;
            cell.SetBlockUnit(this);
        }
    }

    public BlockGate? GetGate(BlockDirection side) => _curExitPoints.Find(gate => gate.Direction == side);

    public SceneObject? GetGateObject(BlockDirection side) => GetGate(side)?.ObjGate;

    /// <summary>Gains a star if the other block is its equal. The other is left as it is.</summary>
    public bool Merge(BlockUnit other)
    {
        if (!IsCanMerge(other))
        {
            return false;
        }

        // The new star is stored as well as shown: star 1 becomes 2, and SetupStar(2) picks sprite
        // 1.
        SetupStar(++_data.Star);
        return true;
    }

    /// <summary>Looks as <paramref name="other"/> would after the two had merged.</summary>
    public void MergePreview(BlockUnit other)
    {
        // The stored star stays as it was, which lets MergePreviewEnd bring back the true one.
        SetupStar(_data.Star + 1);
        _objDisconnected?.SetActive(other._objDisconnected is { IsActive: true });
        for (var i = 0; i < _curExitPoints.Count; i++)
        {
            // Exits are paired by index, so the other block needs at least as many as this one.
            _curExitPoints[i].ObjGate?.SetActive(other._curExitPoints[i].ObjGate is { IsActive: true });
        }

        _spr.Color = Color.White;
    }

    /// <summary>
    /// Restores the star's look only; tint and markers are set again by ConnectLine or
    /// DisconnectLine.
    /// </summary>
    public void MergePreviewEnd() => SetupStar(_data.Star);

    public void ShowCanUpgrade(BlockUnit other) => ShowCanUpgrade(other._data, other._direction);

    /// <summary>
    /// The mark belongs to the cell, so a block in no cell shows none, and a locked block turns it
    /// off.
    /// </summary>
    public void ShowCanUpgrade(BlockUnitData data, BlockDirection direction) =>
        _block?.ObjUpgrade.SetActive(!_isLock && ZorvanUtils.IsCanMerge(_data, data, _direction, direction));

    public void HideCanUpgrade() => _block?.ObjUpgrade.SetActive(false);

    public void Delete()
    {
        _block?.SetBlockUnit(null);
        _block = null;
        // Frees the drag slot if this block holds it, or the grid would keep pointing to a
        // destroyed block and refuse further lifts.
        EndDrag();
        TDObjectManager.Required.RemoveObject(this);
        SceneObject.Destroy();
    }

    public void PlayApplyEffectAnim()
    {
        SoundEffectManager.PlayIfNamed(_sfxEffect);
        Pulse(PulseScale);
    }

    internal void PlayMergeAnim()
    {
        AudioManager.Instance?.PlaySFX(_sfxMerge);
        Pulse(MergeScale);
    }

    /// <summary>Slides into its cell from the one it was swapped out of.</summary>
    internal void PlaySwapAnim(Vector3 from)
    {
        AudioManager.Instance?.PlaySFX(_sfxSwap);
        Transform.KillTweens(complete: true);
        // The block is already a child of its new cell. It is put back at the old world position,
        // and the tween to local zero brings it home.
        Transform.Position = from;
        Transform.TweenLocalPosition(Vector3.Zero, SwapSeconds).Eased(Ease.OutBack);
    }

    /// <summary>The controller of a troop that is walking this block's own chain; null for any other unit.</summary>
    protected TroopController? AdmitTroop(Unit unit)
    {
        // Matches the root as well as the state, so a troop from another spawner passes without
        // effect.
        if (unit.Controller is not TroopController { CurState: TroopController.State.PuzzleGrid } troop || troop.Root != _root)
        {
            return null;
        }

        troop.ApplyPipeEffect();
        return troop;
    }

    private void ShowLine(BlockSpawner? root)
    {
        _root = root;
        _objDisconnected?.SetActive(root is null);
        _spr.Color = root is null ? DisconnectedTint : Color.White;
        foreach (var gate in _curExitPoints)
        {
            // Hides the markers of a connected block; BlockSpawner.UpdateLine turns on the one at
            // the chain's open end.
            gate.ObjGate?.SetActive(root is null);
        }
    }

    private void Pulse(float scale)
    {
        // Settle would snap a held block to its parent's middle, away from the pointer.
        if (IsInHand)
        {
            return;
        }

        // Stops earlier tweens where they are, even halfway through a slide or pulse. Settle makes
        // up for that at the end by restoring full size and the middle of the cell.
        Transform.KillTweens();
        Tweens.Sequence()
            .Then(Transform.TweenScale(scale, PulseSeconds))
            .Then(Transform.TweenScale(1f, PulseSeconds))
            .OnComplete(Settle);
    }

    private void Settle()
    {
        Transform.LocalScale = Vector3.One;
        Transform.LocalPosition = Vector3.Zero;
    }

    private void SetLayer(Layer layer) => WyUtils.SetLayerRecursively(_sortingGroup.SceneObject, (int)layer);
}
