namespace Zorvan;

/// <summary>The mode's templates and icons. A template is found by its object's name.</summary>
public sealed class ZorvanResourceManager : TDResourceManager
{
    private const string IconSuffix = "_Icon";

    private static ZorvanResourceManager? _instance;

    [Field] private List<Unit> _units = [];
    [Field] private List<UnitEffectObject> _unitEffectObjects = [];
    [Field] private List<VisualEffectObject> _visualEffectObjects = [];
    [Field] private List<Projectile> _projectiles = [];
    [Field] private List<Explosion> _explosions = [];
    [Field] private List<UIEffectObject> _uiEffectObjects = [];
    [Field] private List<BlockUnit> _blockUnits = [];
    [Field] private List<UIBlockUnit> _uiBlockUnits = [];
    [Field] private List<Weapon> _weaponDatas = [];
    [Field] private SpriteAtlasContainer _sprAtlasCommon = new();
    [Field] private SpriteAtlasContainer _sprAtlasGameplay = new();

    static ZorvanResourceManager() => Statics.ResetWith(() => _instance = null);

    public static ZorvanResourceManager? Instance => _instance;

    /// <summary>The registry, for code that only ever runs in a scene that has one.</summary>
    public static ZorvanResourceManager Required =>
        _instance ?? throw new InvalidOperationException($"The scene has no {nameof(ZorvanResourceManager)}.");

    public override Unit? GetUnit(string id) => Named(_units, id);

    public override UnitEffectObject? GetUnitEffectObject(string id) => Named(_unitEffectObjects, id);

    public override VisualEffectObject? GetVisualEffectObject(string id) => Named(_visualEffectObjects, id);

    public override Projectile? GetProjectile(string id) => Named(_projectiles, id);

    public override Explosion? GetExplosion(string id) => Named(_explosions, id);

    public override Weapon? GetWeapon(string id) => Named(_weaponDatas, id);

    public override UIEffectObject? GetUIEffectObject(string id) => Named(_uiEffectObjects, id);

    public BlockUnit? GetBlockUnit(BlockUnitType type) => Named(_blockUnits, type.ToString());

    public UIBlockUnit? GetUIBlockUnit(BlockUnitType type) => Named(_uiBlockUnits, type.ToString());

    public Sprite? GetGameplayIcon(string name) => _sprAtlasGameplay.GetSprite(name);

    public Sprite? GetCommonIcon(string name) => _sprAtlasCommon.GetSprite(name);

    public Sprite? GetIcon(TroopId id) => GetGameplayIcon(id + IconSuffix);

    public Sprite? GetIcon(EquipmentId id) => GetGameplayIcon(id + IconSuffix);

    protected override void OnCreate()
    {
        if (_instance.Exists())
        {
            SceneObject.Destroy();
        }
        else
        {
            _instance = this;
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    private static T? Named<T>(List<T> templates, string name) where T : Component
    {
        foreach (var template in templates)
        {
            if (template.SceneObject.Name == name)
            {
                return template;
            }
        }

        return null;
    }
}
