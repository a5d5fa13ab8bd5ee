/*
 * Drives the hero step by step and ties his stats, gun and view together. Setup must run before
 * the run starts, since it copies the hero's row and the perk bonuses into the unit's stats and
 * then attaches the gun. After that UpdateDT picks one of three paths: carry on a hop, walk by the
 * stick, or stand. Death arrives through the unit's event, and HeroDie calls Revive when its
 * countdown is over.
 */
namespace Vo;

/// <summary>The hero: walks by the joystick, hops over low obstacles, takes perks and comes back from death.</summary>
public sealed partial class HeroController : JoystickController
{
    /// <summary>
    /// Compared with a squared distance, so it stands for a step of 0.00001 units.
    /// </summary>
    private const float LeastMoveSquared = 1e-10f;

    [Field] private Transform _transRoot = null!;

    /// <summary>For a hero whose weapon was taken off. Only his gun clears the rails, so with none the run could never end.</summary>
    [Field] private double _leastAttack;

    private TrainController? _trainController;

    public TrainController? Train => _trainController;

    private HeroRenderer? View => Unit.Renderer as HeroRenderer;

    /// <summary>Gives the hero its stats and its gun, once a run.</summary>
    public void Setup(EquipmentBonusData perkBonus)
    {
        _trainController = GameplayManager.Required.TrainController;
        var row = ConfigManager.TrainUnit.GetById(UnitId.Hero) ?? throw new InvalidOperationException("The hero has no row.");
        var stat = Unit.Stat;
        stat.MaxHP = Math.Round(row.MaxHP + perkBonus.HpAddValue) * (1f + perkBonus.HpAddFactor);
        // The floor is applied last, after the bonuses. With a row of 50, 10 added and a factor of
        // 0.25, the result is 75 unless _leastAttack is higher.
        stat.Attack = Math.Max(_leastAttack, Math.Round((row.Attack + perkBonus.AtkAddValue) * (1f + perkBonus.AtkAddFactor)));
        stat.Speed = row.Speed;
        stat.CritRate = row.CritRate + perkBonus.CritRateAddValue;
        stat.CritDamage = 1f + perkBonus.CritDamageAddValue;
        stat.HPRecover.Interval = row.HpRegenInterval;
        stat.HPRecover.RecoveryPercent = row.HpRegenPercent;
        TakeGun(row);
    }

    public override void UpdateDT(float dt)
    {
        if (Pause)
        {
            return;
        }

        // A hop in progress comes first: the stick isn't read here until it ends.
        if (_isJumping)
        {
            JumpUpdate(dt);
            View?.Jump();
        }
        else if (!ReadStick() || !TryWalk(dt))
        {
            // Reached when the stick gives no move, when the map's edge stops the step, and also
            // on the step that prepares a hop, whose jump view starts with the next update.
            ShowStanding(dt);
        }
    }

    public void AddRogueliteItem(RogueliteItemId id, int stack)
    {
        if (ConfigManager.RogueliteItemStack.GetRecord(id, stack) is not { } row)
        {
            return;
        }

        // The gains add to what is already there, so applying the same row twice counts twice.
        Unit.StatBonus.HPRecoveryAddPercent += Gain(row.AddHPPercent);
        Unit.StatBonus.AttackAddPercent += Gain(row.AddAttackPercent);
        Unit.StatBonus.SpeedAddPercent += Gain(row.AddSpeedPercent);
        Unit.Stat.HPRecover.RecoveryPercent += Gain(row.AddHPRecoveryPercent);
        // Without a weapon in slot 0 the gun's gains are dropped, while the unit's gains above
        // still hold.
        if (Unit.GetWeapon(0) is { } gun)
        {
            gun.Bonus.AttackSpeedAddPercent += Gain(row.AddAttackSpeedPercent);
            gun.Bonus.AttackRangeAddPercent += Gain(row.AddAttackRange);
            gun.ApplyAttackRange();
        }

        // A negative column counts as no gain: -1 gives 0, and 0.2 stays 0.2.
        static float Gain(float column) => MathF.Max(0f, column);
    }

    public void AddAttackAllPercent(float percent) => Unit.StatBonus.AttackAddPercent += percent;

    /// <summary>
    /// The percent is a fraction of full health: 0.3 of 200 heals 60, plus the flat potion buff.
    /// </summary>
    public void RecoveryHp(float percent) =>
        Unit.Heal(new HealthRecovery(null, Unit.Stat.MaxHP * percent + GlobalBuff.HealPotion));

    public void OnDie()
    {
        Unit.Renderer?.Die();
        ShowWeapons(false);
    }

    public void Revive()
    {
        ShowWeapons(true);
        Unit.Reset();
        Unit.Play();
        View?.Revive();
    }

    protected override void OnCreate() => Unit.OnDie += OnDie;

    private void TakeGun(ConfigTrainUnitRecord row)
    {
        if (TDObjectManager.Required.CreateWeapon(nameof(WeaponId.Gun)) is not { } gun)
        {
            return;
        }

        gun.Data.AttackSpeed = row.AttackSpeed;
        gun.Data.AttackRange = row.AttackRange;
        // The parent is set first, so that the zero position and rotation below are measured from
        // it and the gun sits exactly on the root.
        gun.Transform.SetParent(_transRoot);
        gun.Transform.LocalPosition = Vector3.Zero;
        gun.Transform.LocalRotation = Quaternion.Identity;
        Unit.AddWeapon(gun);
    }

    private void ShowWeapons(bool shown)
    {
        foreach (var weapon in Unit.Weapons)
        {
            weapon.SceneObject.SetActive(shown);
        }
    }

    /// <summary>Follows the stick for one step. False when the step turns into a hop, or the map's edge stops it.</summary>
    private bool TryWalk(float dt)
    {
        var from = Transform.Position.XY;
        var to = from + GetStride(dt);
        // The hop is tested with the full stride, before the map's bounds shorten it.
        if (_enableJump && TryPrepareJumpAcrossAnyObstacle(from, to))
        {
            return false;
        }

        to = KeepInBounds(to);
        // Measured after the bounds are applied, so pushing straight against the edge counts as
        // standing. It also keeps a zero vector from being normalized below.
        if (Vector2.DistanceSquared(from, to) <= LeastMoveSquared)
        {
            return false;
        }

        Transform.Position = to.WithZ();
        // The view gets the step really taken, not the stick's direction: a stride of (0.1, 0.1)
        // cut to (0, 0.1) at the side shows him walking straight up.
        ShowWalking((to - from).Normalized, dt);
        return true;
    }
}
