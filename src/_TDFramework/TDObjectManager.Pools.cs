/*
 * Keeps a PoolSet for each kind of object, built from a template lookup by id and a source for the
 * container. A Create method takes an object from its set, and the kinds that the manager steps
 * itself then go through Ticked onto the tick list. Their Return methods take them off that list
 * before parking them. Unit effects, weapons and damage numbers are not added to the list here, so
 * their Return methods only park. The Init methods fill a pool in advance.
 */
namespace TD;

// Taking objects from their pools and parking them again. Every Create gives null for an id without a template.
public sealed partial class TDObjectManager
{
    /// <summary>
    /// Damage numbers have a single template and thus no ids of their own; this is the one key
    /// under which they are taken, parked and preloaded.
    /// </summary>
    private const string DamageNumberId = nameof(DamageNumber);

    private readonly PoolSet<Unit> _units;
    private readonly PoolSet<Projectile> _projectiles;
    private readonly PoolSet<Explosion> _explosions;
    private readonly PoolSet<UnitEffectObject> _unitEffects;
    private readonly PoolSet<VisualEffectObject> _visualEffects;
    private readonly PoolSet<Weapon> _weapons;
    private readonly PoolSet<UIEffectObject> _uiEffects;
    private readonly PoolSet<DamageNumber> _damageNumbers;

    [Field] private Transform? _weaponContainer;
    [Field] private Transform? _damageNumberContainer;
    [Field] private Transform? _uiEffectContainer;

    public TDObjectManager()
    {
        // Each lambda reads the registry and the container when it is called, not now. At
        // construction TdResourceManager is still unset, and reading Registry here would throw.
        _units = new(id => Registry.GetUnit(id), () => UnitContainer);
        _projectiles = new(id => Registry.GetProjectile(id), () => ProjectileContainer);
        _explosions = new(id => Registry.GetExplosion(id), () => ExplosionContainer);
        _unitEffects = new(id => Registry.GetUnitEffectObject(id), () => UnitEffectContainer);
        _visualEffects = new(id => Registry.GetVisualEffectObject(id), () => VisualEffectContainer);
        _weapons = new(id => Registry.GetWeapon(id), () => _weaponContainer);
        _uiEffects = new(id => Registry.GetUIEffectObject(id), () => _uiEffectContainer);
        // The id is ignored, since the registry holds one damage number for the whole game mode.
        _damageNumbers = new(_ => Registry.GetDamageNumber(), () => _damageNumberContainer);
    }

    /// <summary>Where templates come from. The game mode sets it before the first object is created.</summary>
    [Field] public TDResourceManager? TdResourceManager { get; set; }

    [Field] public Transform? UnitContainer { get; set; }
    [Field] public Transform? ProjectileContainer { get; set; }
    [Field] public Transform? ExplosionContainer { get; set; }
    [Field] public Transform? UnitEffectContainer { get; set; }
    [Field] public Transform? VisualEffectContainer { get; set; }

    /// <summary>
    /// A missing registry throws rather than giving null, because null already means an id without
    /// a template.
    /// </summary>
    private TDResourceManager Registry =>
        TdResourceManager ?? throw new InvalidOperationException("The object manager has not been given a registry of templates.");

    /// <summary>The unit comes reset; the caller sets it up and calls <see cref="Unit.Play"/>.</summary>
    public Unit? CreateUnit(string id)
    {
        var unit = _units.Take(id);

        // One that was deleted without dying is still listed from its last life.
        while (unit is { TimesIndexed: > 0 })
        {
            // Each pass takes one entry out of the team, group and id lists and lowers
            // TimesIndexed by one, so a unit listed twice needs two passes. The removal looks the
            // unit up by its present TeamId, UnitGroup and ID, so it has to run before the caller
            // gives it new ones, or the old entries would stay behind.
            RemoveUnitFromFilter(unit);
        }

        // Reset comes before the unit joins the tick list, so it is not stepped with the state of
        // its last life.
        unit?.Reset();
        return Ticked(unit);
    }

    public Projectile? CreateProjectile(string id) => Ticked(_projectiles.Take(id));

    public Explosion? CreateExplosion(string id) => Ticked(_explosions.Take(id));

    public VisualEffectObject? CreateVisualEffect(string id) => Ticked(_visualEffects.Take(id));

    /// <summary>Creates a visual effect, places it and plays it.</summary>
    public VisualEffectObject? PlayVisualEffect(string id, Vector2 position)
    {
        var effect = CreateVisualEffect(id);
        // The position is set before Play, so whatever Play starts begins at the right place. For
        // an unknown id both calls are skipped and the caller gets null.
        effect?.Transform.Position = position.WithZ();
        effect?.Play();
        return effect;
    }

    public UIEffectObject? CreateUIEffect(string id) => Ticked(_uiEffects.Take(id));

    /// <summary>Unit effects and weapons are stepped by the unit that carries them.</summary>
    public UnitEffectObject? CreateUnitEffect(string id) => _unitEffects.Take(id);

    public Weapon? CreateWeapon(string id) => _weapons.Take(id);

    public DamageNumber? GetDamageNumber() => _damageNumbers.Take(DamageNumberId);

    public void ReturnUnit(Unit unit) => Return(_units, unit);

    public void ReturnProjectile(Projectile projectile) => Return(_projectiles, projectile);

    public void ReturnExplosion(Explosion explosion) => Return(_explosions, explosion);

    public void ReturnVisualEffect(VisualEffectObject effect) => Return(_visualEffects, effect);

    public void ReturnUIEffect(UIEffectObject effect) => Return(_uiEffects, effect);

    /// <summary>
    /// There is nothing to take off the tick list, because CreateUnitEffect does not put the effect
    /// there.
    /// </summary>
    public void ReturnUnitEffect(UnitEffectObject effect) => _unitEffects.Park(effect.GetPoolId(), effect);

    public void ReturnWeapon(Weapon weapon)
    {
        weapon.OnParked();
        // The key is the weapon's Id, so it must still be the id that the weapon was created with
        // when it comes back.
        _weapons.Park(weapon.Id, weapon);
    }

    public void ReturnDamageNumber(DamageNumber number) => _damageNumbers.Park(DamageNumberId, number);

    public void InitUnitPool(string id, int count) => _units[id].Preload(count);

    public void InitProjectilePool(string id, int count) => _projectiles[id].Preload(count);

    public void InitExplosionPool(string id, int count) => _explosions[id].Preload(count);

    public void InitUnitEffectPool(string id, int count) => _unitEffects[id].Preload(count);

    public void InitVisualEffectPool(string id, int count) => _visualEffects[id].Preload(count);

    public void InitWeaponPool(string id, int count) => _weapons[id].Preload(count);

    public void InitUIEffectPool(string id, int count) => _uiEffects[id].Preload(count);

    public void InitDamageNumberPool(int count) => GetDamageNumberPool().Preload(count);

    public WyObjectPool<Unit> GetUnitPool(string id) => _units[id];

    public WyObjectPool<Projectile> GetProjectilePool(string id) => _projectiles[id];

    public WyObjectPool<Explosion> GetExplosionPool(string id) => _explosions[id];

    public WyObjectPool<UnitEffectObject> GetUnitEffectPool(string id) => _unitEffects[id];

    public WyObjectPool<VisualEffectObject> GetVisualEffectPool(string id) => _visualEffects[id];

    public WyObjectPool<Weapon> GetWeaponPool(string id) => _weapons[id];

    public WyObjectPool<UIEffectObject> GetUIEffectPool(string id) => _uiEffects[id];

    public WyObjectPool<DamageNumber> GetDamageNumberPool() => _damageNumbers[DamageNumberId];

    /// <summary>
    /// Lets null through, so an unknown id adds nothing to the tick list. Objects that their unit
    /// steps must not pass through here, or they would be stepped twice a frame.
    /// </summary>
    private T? Ticked<T>(T? obj) where T : TDObject
    {
        if (obj is not null)
        {
            AddObject(obj);
        }

        return obj;
    }

    private void Return<T>(PoolSet<T> pools, T obj) where T : TDObject
    {
        // Off the list first, so that a parked object is no longer stepped. An object may return
        // itself from its own UpdateDt: the tick list corrects its walk when an entry goes.
        RemoveObject(obj);
        pools.Park(obj.GetPoolId(), obj);
    }
}
