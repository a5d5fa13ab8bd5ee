/*
 * Compares the loaded tables with the templates in a registry. RunAgainst looks up every unit and
 * pickup by the name of its id, then CheckBarrels adds up the barrels that perks can give a car
 * and holds them against what its weapons can carry. The tables must be loaded first; the registry
 * is only read.
 */
using Vo;

namespace Cinderline.Devkit;

// What the tables ask of the templates.
internal sealed partial class GameTableCheck
{
    /// <summary>Checks the tables that are loaded against the registry that a run will use.</summary>
    public void RunAgainst(VoResourceManager registry)
    {
        ExpectUnits(_check.RowsOf(ConfigManager.Enemy).Select(row => row.Id.ToString()));
        ExpectUnits(_check.RowsOf(ConfigManager.TrainUnit).Select(row => row.Id.ToString()));
        ExpectUnits(_check.RowsOf(ConfigManager.Obstacle).Select(row => row.Id.ToString()));
        ExpectUnits(_check.RowsOf(ConfigManager.Tower).Select(row => row.Id.ToString()));
        ExpectUnits(_check.RowsOf(ConfigManager.Survivor).Select(row => row.Id.ToString()));
        foreach (var pickup in _check.RowsOf(ConfigManager.DropItem))
        {
            _check.Expect(registry.GetDropItem(pickup.Id.ToString()) is not null, $"the registry has no pickup {pickup.Id}");
        }

        CheckBarrels(registry);

        void ExpectUnits(IEnumerable<string> ids)
        {
            foreach (var id in ids)
            {
                _check.Expect(registry.GetUnit(id) is not null, $"the registry has no unit {id}");
            }
        }
    }

    private void CheckBarrels(VoResourceManager registry)
    {
        var barrelsByCar = new Dictionary<UnitId, int>();
        foreach (var perk in _check.RowsOf(ConfigManager.RougelikeItem))
        {
            // All stacks are added up, since a player may take every one. A stack without a row
            // adds nothing.
            var added = StacksOf(perk).Sum(stack => ConfigManager.RogueliteItemStack.GetRecord(perk.Id, stack)?.AddBarrelCount ?? 0);
            if (added == 0 || registry.GetUnit(perk.UnitId.ToString()) is not { } car)
            {
                continue;
            }

            // A car starts with one barrel, and the total runs on from perk to perk: after perks
            // that add 2 and 3 it stands at 3, then 6. The perk that first exceeds the capacity is
            // thus the first to be reported.
            var barrels = barrelsByCar.GetValueOrDefault(perk.UnitId, 1) + added;
            barrelsByCar[perk.UnitId] = barrels;
            // Weapons that are switched off in the template are held to the limit as well.
            foreach (var weapon in car.FindAllBelow<WeaponCar>(includeInactive: true))
            {
                _check.Expect(barrels <= weapon.BarrelCapacity, $"the perks give {barrels} barrels, more than {weapon} has");
            }
        }
    }
}
