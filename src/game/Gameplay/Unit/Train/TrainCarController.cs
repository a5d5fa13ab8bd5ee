/*
 * Drives one weapon car from its config row. Setup arms the normal weapon and hides the evolved
 * one, AddRogueliteItem gives each perk to both and counts it, and at the limit Evolve upgrades,
 * joins or swaps the weapons according to _evolveType. Setup has to come first, since
 * StartEvolvedWeapon reads the record it stores.
 */
namespace Vo;

/// <summary>A weapon car: takes the perks of its kind, and evolves with the fifth.</summary>
public sealed class TrainCarController : UnitController
{
    [Field] private WeaponCar _weaponNormal = null!;
    [Field] private WeaponCar _weaponEvolve = null!;
    [Field] private EvolveType _evolveType;

    private ConfigTrainUnitRecord _record = null!;

    /// <summary>The perk that added the car counts as the first.</summary>
    private int _rogueliteCount = 1;

    public enum EvolveType
    {
        /// <summary>The weapon itself evolves.</summary>
        None,

        /// <summary>The weapon evolves, and the evolved weapon joins it.</summary>
        AddMore,

        /// <summary>The evolved weapon takes its place.</summary>
        Replace,
    }

    public void Setup(ConfigTrainUnitRecord record)
    {
        _record = record;
        Unit.Stat.Attack = record.Attack;
        Unit.StatBonus.AttackAddPercent += GlobalBuff.AttackAllPercent + GlobalBuff.WagonDMGFactor;
        _weaponNormal.Setup(record.AttackSpeed, record.AttackRange);
        _weaponEvolve.SceneObject.SetActive(false);
        Unit.AddWeapon(_weaponNormal);
    }

    public override void UpdateDT(float dt)
    {
    }

    public void AddRogueliteItem(RogueliteItemId itemId, int stack)
    {
        if (ConfigManager.RogueliteItemStack.GetRecord(itemId, stack) is not { } bonus)
        {
            return;
        }

        Unit.StatBonus.AttackAddPercent += bonus.AddAttackPercent;
        _weaponNormal.AddRogueliteItem(bonus);
        // The evolved weapon takes the perk even while hidden, because earlier perks are not
        // replayed when it comes in.
        _weaponEvolve.AddRogueliteItem(bonus);
        // The count starts at 1 and rises before the test, so a limit of 5 is met by the fourth
        // perk added here. A perk without a row has already returned and does not count.
        if (++_rogueliteCount >= Define.MAX_ROGUELITE_STACK_COUNT)
        {
            Evolve();
        }
    }

    public void AddAttackAllPercent(float percent) => Unit.StatBonus.AttackAddPercent += percent;

    /// <summary>Evolving again never gives the car a weapon twice.</summary>
    public void Evolve()
    {
        if (_evolveType != EvolveType.None)
        {
            StartEvolvedWeapon();
        }

        if (_evolveType != EvolveType.Replace)
        {
            _weaponNormal.Evolve();
        }
        else if (Unit.GetWeapon(0) == _weaponNormal)
        {
            // The evolved weapon was added behind this one and now moves up to slot 0. The test
            // above keeps a second call from removing it there.
            Unit.RemoveWeapon(0);
            _weaponNormal.SceneObject.SetActive(false);
        }

        (Unit.Renderer as TrainCarRenderer)?.ShowEvolved();
    }

    public void Stop() => Unit.PauseWeapons(true);

    /// <summary>
    /// The task ends only after the blast's wait, which is what spaces the cars' explosions when
    /// PlayFailGame awaits them in turn.
    /// </summary>
    public Task PlayDie()
    {
        RunUnits.Remove(Unit);
        return TrainDie.Blast(Transform.Position, 1f);
    }

    private void StartEvolvedWeapon()
    {
        Unit.Stat.Attack = _record.AttackEvolve;
        Unit.Stat.CritRate = _record.CritRateEvolve;
        if (!Unit.Weapons.Contains(_weaponEvolve))
        {
            Unit.AddWeapon(_weaponEvolve);
        }

        _weaponEvolve.SceneObject.SetActive(true);
        _weaponEvolve.Setup(_record.AttackSpeedEvolve, _record.AttackRangeEvolve);
        _weaponEvolve.Play();
    }
}
