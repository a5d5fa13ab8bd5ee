/*
 * Fills a tower's unit from two rows: the tower's own row gives the base numbers, and the room's
 * row scales health and attack. OnCreate hooks OnDie to the unit's death, which shows the
 * explosion and opens the drop box that Setup remembered.
 */
namespace Vo;

/// <summary>An enemy tower beside the rail. It never moves, and its fall is not a kill.</summary>
public sealed class TowerController : UnitController
{
    [Field] private string _dieVisualEffectId = "EnemyDieExplosion";
    [Field] private float _dropItemRadius = 1.5f;

    private string _dropItemBoxId = "";

    public void Setup(ConfigStageRoomTowerRecord row)
    {
        var tower = ConfigManager.Tower.GetById(row.TowerId)
            ?? throw new InvalidOperationException($"The tower {row.TowerId} has no row.");
        _dropItemBoxId = row.DropItemBoxId;
        Unit.Stat.MaxHP = tower.HP * row.HPScale;
        Unit.Stat.Attack = tower.Attack * row.AtkScale;
        // Speed and range come unscaled, and reach only the weapons the unit already holds.
        foreach (var weapon in Unit.Weapons)
        {
            weapon.Data.AttackSpeed = tower.AttackSpeed;
            weapon.Data.AttackRange = tower.AttackRange;
        }
    }

    public override void UpdateDT(float dt)
    {
    }

    protected override void OnCreate() => Unit.OnDie += OnDie;

    private void OnDie()
    {
        CombatEffects.Show(_dieVisualEffectId, Unit.Transform.Position.XY);
        DropItemManager.Required.OpenDropBox(_dropItemBoxId, Unit, _dropItemRadius);
    }
}
