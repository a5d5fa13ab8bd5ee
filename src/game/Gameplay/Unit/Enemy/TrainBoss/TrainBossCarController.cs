namespace Vo;

/// <summary>A car of the enemy train. It passes every hit on to its locomotive, drops nothing and counts as no kill.</summary>
public class TrainBossCarController : EnemyController
{
    private const int BarrelLevel = 4;
    private const float DisappearScale = 2f;

    [Field] private WeaponCar? _weaponCar;

    private TrainBossController? _bossParent;

    public TrainCarRenderer View => (TrainCarRenderer)Unit.Renderer!;

    public virtual void Setup(
        TrainBossController bossParent,
        ConfigEnemyRecord record,
        ConfigStageRoomTurnRecord turnRecord,
        Vector2 position,
        bool isBossSummon)
    {
        Setup(record, turnRecord, position, isBossSummon);
        _bossParent = bossParent;
        _weaponCar?.SetBarrelLevel(BarrelLevel);
    }

    public void OnTakeDamage(Damage damage, Weapon? weapon, Projectile? projectile, Explosion? explosion) =>
        _bossParent?.Unit.TakeDamage(damage, weapon, projectile, explosion);

    public virtual void OnDelete()
    {
        CombatEffects.Show(nameof(VisualEffectId.Disappear), Transform.Position.XY, new Vector2(DisappearScale));
        _bossParent?.RemoveCar(this);
        _bossParent = null;

        // The locomotive ends the flashes only of the cars that it still has.
        View.Reset();
    }

    protected override void OnCreate()
    {
        Unit.OnTakeDamage += OnTakeDamage;
        Unit.OnDelete += OnDelete;
    }
}
