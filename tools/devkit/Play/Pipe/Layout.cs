/*
 * Scores arrangements so that Plumber and Builder can compare them without a drag in the game. Of
 * reads the live grid, With and OnlyFixed copy the dictionary, and Plumber fills such a copy
 * through Pieces. Strength then walks the pipes from each spawner and adds up what comes out, a
 * number that serves only to rank layouts.
 */
using Zorvan;
using Zorvan.Config;

namespace Cinderline.Devkit;

/// <summary>An arrangement of pieces on the grid, and a rough measure of the army that it makes.</summary>
internal sealed class Layout(int rows, int columns, Dictionary<Int2, Piece> pieces)
{
    /// <summary>
    /// The share that a weapon adds to a troop's damage, beyond its numbers: by reach, or by shooting from behind.
    /// </summary>
    private const double BladeWorth = 0.4;
    private const double GunWorth = 0.85;

    /// <summary>Troops that spend longer in the pipes join the fight later.</summary>
    private const double WorthPerStep = 0.995;

    public Dictionary<Int2, Piece> Pieces => pieces;

    public IEnumerable<Int2> Cells =>
        from row in Enumerable.Range(0, rows) from column in Enumerable.Range(0, columns) select new Int2(row, column);

    public IEnumerable<Int2> FreeCells => Cells.Where(IsFree);

    public static Layout Of(PuzzleGrid grid) =>
        new(grid.Row, grid.Column, grid.Occupants.ToDictionary(block => block.Block!.Cell, Piece.Of));

    /// <summary>
    /// X is the row and Y the column. A cell off the grid is not free, which keeps Plumber from
    /// laying a chain over the edge.
    /// </summary>
    public bool IsFree(Int2 cell) => cell.X >= 0 && cell.X < rows && cell.Y >= 0 && cell.Y < columns && !pieces.ContainsKey(cell);

    /// <summary>
    /// Replaces a piece already in the cell, which Builder relies on to plan a merge.
    /// </summary>
    public Layout With(Int2 cell, Piece piece) => new(rows, columns, new(pieces) { [cell] = piece });

    public Layout OnlyFixed() => new(rows, columns, pieces.Where(entry => entry.Value.IsFixed).ToDictionary());

    public double Strength() => pieces.Where(entry => entry.Value.IsSpawner).Sum(entry => StrengthOfChain(entry.Key, entry.Value));

    private double StrengthOfChain(Int2 cell, Piece spawner)
    {
        var troop = ConfigManager.Troop.GetTroop(spawner.Troop, spawner.Star)!;
        var gear = new List<ConfigEquipmentRecord>();
        var count = 1d;
        var promptness = 1d;
        // The order of the pipes matters to count: +2 and then x3 gives (1 + 2) * 3 = 9, the
        // reverse 1 * 3 + 2 = 5. After two pieces promptness is 0.995 * 0.995 = 0.990025.
        for (var heading = spawner.Direction; ; promptness *= WorthPerStep)
        {
            cell = ZorvanUtils.GetNeighborBlock(cell, heading);
            if (pieces.GetValueOrDefault(cell) is not { } pipe || pipe.Lead(heading) is not { } onward)
            {
                break;
            }

            heading = onward;
            if (!ZorvanUtils.IsWeapon(pipe.Type))
            {
                count = pipe.Multiplies ? count * ZorvanUtils.GetXValue(pipe.Star) : count + ZorvanUtils.GetPlusValue(pipe.Star);
            }
            else if (!TryCarry(troop, gear, ConfigManager.Equipment.GetEquipment(pipe.Equipment, pipe.Star)!))
            {
                // Pieces beyond a weapon that the troop cannot take add nothing, but the gear
                // gathered so far still counts.
                break;
            }
        }

        var weapons = gear.FindAll(item => item.Type == EquipmentType.Weapon);
        var health = troop.HP + gear.Sum(item => item.HPAddValue);
        var attack = (troop.Attack + gear.Sum(item => item.AttackAddValue))
            * (1 + weapons.Sum(item => item.IsMelee ? BladeWorth : GunWorth));
        // The root keeps the scale even: doubling both health and attack doubles the result,
        // doubling one gives about 1.41 times.
        return count * promptness * Math.Sqrt(health * attack) / troop.SpawnTime;
    }

    private static bool TryCarry(ConfigTroopRecord troop, List<ConfigEquipmentRecord> gear, ConfigEquipmentRecord item)
    {
        // Weapons share the troop's weight limit, while every other type has room for one item.
        // The list grows only on success.
        var sameSlot = gear.FindAll(other => other.Type == item.Type);
        var fits = item.Type == EquipmentType.Weapon
            ? sameSlot.Sum(other => other.Weight) + item.Weight <= troop.WeaponWeight
            : sameSlot is [];
        if (!fits || item.TroopId != troop.Id || (!item.IsStackable && sameSlot.Exists(other => other.Id == item.Id)))
        {
            return false;
        }

        gear.Add(item);
        return true;
    }
}
