/*
 * Fills the object pools before they are needed and draws troops, copies and coins from them. Both
 * ways of spawning a troop take a unit by its pool id, set up its controller, and only then launch
 * it. The coin pool is the exception to the early filling: the first drop builds it, together with
 * the point that the coins fly to.
 */
namespace Zorvan;

// What the stage takes from pools: troops, their copies, and coins.
public sealed partial class GamePlayManager
{
    private const int TweenCapacity = 1250 + 312;
    private const int DamageNumberPreload = 100;
    private const int CoinPreload = 100;

    /// <summary>
    /// The enum type of an id picks its pool and its name is the key there, so TroopId.Man preloads
    /// 200 units under "Man".
    /// </summary>
    private static readonly (Enum Id, int Count)[] Preloads =
    [
        (TroopId.Man, 200), (TroopId.RamStack, 200),
        (EnemyId.Normal1, 100), (EnemyId.Wolf, 100), (EnemyId.Range1, 100), (EnemyId.Range2, 100),
        (ProjectileId.Arrow, 200), (ProjectileId.ArrowEnemy, 200), (ProjectileId.SpearEnemy, 200),
        (ProjectileId.CanonBall, 100), (ProjectileId.RockBall, 100),
        (EquipmentId.ManDefault, 200), (EquipmentId.RamDefault, 200), (EquipmentId.Sword, 100), (EquipmentId.Bow, 100),
        (EquipmentId.Shield, 100), (EquipmentId.CanonStack, 100), (EquipmentId.RockThrowerStack, 100),
        (ExplosionId.CanonBallExplosion, 50), (ExplosionId.RockBallExplosion, 50), (ExplosionId.ArrowExplosion, 400),
        (VisualEffectId.Disappear, 50), (VisualEffectId.TroopSpawn, 50),
    ];

    [Field] private DropGold _dropGold = null!;
    [Field] private Transform _goldContainer = null!;

    private WyObjectPool<DropGold>? _dropGoldPool;
    private Vector3 _goldTargetUI;

    /// <summary>Null until the first kill.</summary>
    public WyObjectPool<DropGold>? DropGoldPool => _dropGoldPool;

    /// <summary>Starts a troop at the entry of a step of the spawner's chain.</summary>
    public Unit SpawnTroop(TroopId troopId, int star, BlockSpawner root, int pathIndex)
    {
        var troop = CreateTroop(troopId.ToString());
        // The index must lie within the root's chain. With no equipment passed, the troop takes
        // its default weapon, and a delay of 0 still leaves the short time in which it pops up.
        troop.Setup(troopId, star, root, pathIndex, root.Path[pathIndex].EntryPos, delay: 0f, dctBaseEquipment: null);
        return Launch(troop);
    }

    /// <summary>Starts copy number <paramref name="index"/> of a troop that is passing a pipe, in line behind it.</summary>
    public Unit SpawnTroop(int index, Unit unit, int pathIndex)
    {
        var source = (TroopController)unit.Controller!;
        var copy = CreateTroop(unit.GetPoolId());
        // The index is held to the last cell of the source's own path: with 4 cells, 4 becomes 3.
        // Copy 7, in files of five, is third in the second file, so it starts 3 * 0.15 = 0.45
        // behind the source and waits for one file to pass.
        copy.SetupCopy(source, index, Math.Min(pathIndex, source.Path.Count - 1));
        copy.Unit.Renderer!.Rotate(unit.Renderer!.Direction);
        return Launch(copy);
    }

    private static TroopController CreateTroop(string id) => (TroopController)TDObjectManager.Required.CreateUnit(id)!.Controller!;

    private static Unit Launch(TroopController troop)
    {
        // Weapons are paused after the unit starts, because the troop still has the pipes and the
        // slope ahead of it.
        troop.Unit.Play();
        troop.PauseAttack(true);
        return troop.Unit;
    }

    private static void InitPool()
    {
        Tweens.Reserve(TweenCapacity);
        var objects = TDObjectManager.Required;
        objects.TdResourceManager = ZorvanResourceManager.Required;
        foreach (var (id, count) in Preloads)
        {
            // Troop and enemy ids both fall through to the unit pool, so an id of a new kind needs
            // its own case here unless it is a unit.
            Action<string, int> preload = id switch
            {
                ProjectileId => objects.InitProjectilePool,
                EquipmentId => objects.InitWeaponPool,
                ExplosionId => objects.InitExplosionPool,
                VisualEffectId => objects.InitVisualEffectPool,
                _ => objects.InitUnitPool,
            };
            preload(id.ToString(), count);
        }

        objects.InitDamageNumberPool(DamageNumberPreload);
    }

    private void DropGold(Transform enemyPos)
    {
        _dropGoldPool ??= InitGoldDrop();
        // When the pool gives nothing, the drop is skipped.
        _dropGoldPool.Get()?.Play(enemyPos, _goldTargetUI);
    }

    private WyObjectPool<DropGold> InitGoldDrop()
    {
        if (UIManager.GetVisiblePopup(nameof(PopupName.GamePlay)) is UIGamePlayPopup hud)
        {
            // Measured once, when the pool is built, and shared by later coins. The icon's screen
            // position is turned into a world point because the coins move in the world.
            _goldTargetUI = _worldCamera.ScreenToWorld(hud.TransGoldIcon.ScreenPosition).WithZ();
        }

        var pool = new WyObjectPool<DropGold>(_dropGold, _goldContainer);
        pool.Preload(CoinPreload);
        return pool;
    }
}
