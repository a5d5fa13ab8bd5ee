/*
 * Draws a starting block from the ranges and lists in one table row. GetStaticBlock calls a getter
 * for each part, and each getter draws on its own, so two calls on the same row can give different
 * blocks. The parts of Data depend on each other: the kind is drawn first and decides whether a
 * troop or equipment is needed.
 */
namespace Zorvan;

/// <summary>The rule that draws one of the blocks that a stage starts with.</summary>
public sealed class ConfigStageStaticBlockRecord
{
    public int Stage;
    public int RowMin;
    public int RowMax;
    public int ColumnMin;
    public int ColumnMax;
    public string Directions = "";
    public string Types = "";
    public string Stars = "";
    public string TroopsId = "";
    public string EquipIds = "";
    public bool IsLock;

    public StaticBlock GetStaticBlock() => new()
    {
        RowIndex = GetRowIndex(),
        ColIndex = GetColumnIndex(),
        Direction = GetBlockDirection(),
        Data = GetBlockUnitData(),
        IsLock = IsLock,
    };

    /// <summary>
    /// RowMin 2 and RowMax 4 give 2, 3 or 4, and so do 4 and 2.
    /// </summary>
    public int GetRowIndex() => DrawWithin(RowMin, RowMax);

    public int GetColumnIndex() => DrawWithin(ColumnMin, ColumnMax);

    public BlockDirection GetBlockDirection() => ListCell.DrawOrDefault<BlockDirection>(Directions);

    /// <summary>Null when the draw lacks a kind, a star that blocks have, or the troop or equipment that its kind needs.</summary>
    public BlockUnitData? GetBlockUnitData()
    {
        var type = GetBlockUnitType();
        // The kind is tested first, so no star is drawn for None. The star 0 that GetStar gives
        // for a list without numbers is turned down here.
        if (type == BlockUnitType.None || GetStar() is not (> 0 and <= Define.MAX_BLOCK_STAR and var star))
        {
            return null;
        }

        if (type == BlockUnitType.Spawner)
        {
            return GetTroopsId() is var troop and not TroopId.None ? new BlockUnitData(type, star, troop) : null;
        }

        if (ZorvanUtils.IsWeapon(type))
        {
            return GetEquipIds() is var id and not EquipmentId.None ? new BlockUnitData(type, star, equipment: id) : null;
        }

        return new BlockUnitData(type, star);
    }

    public BlockUnitType GetBlockUnitType() => ListCell.DrawOrDefault<BlockUnitType>(Types);

    public int GetStar()
    {
        // Entries that are not whole numbers are dropped before the draw, so "x;2;3" gives 2 or 3
        // with equal standing in the list, and the parse below cannot fail.
        var stars = WyUtils.ParseStringToList(Stars).FindAll(entry => int.TryParse(entry, out _));
        return stars.Count > 0 ? int.Parse(Chance.OneOf(stars)) : 0;
    }

    public TroopId GetTroopsId() => ListCell.DrawOrDefault<TroopId>(TroopsId);

    public EquipmentId GetEquipIds() => ListCell.DrawOrDefault<EquipmentId>(EquipIds);

    /// <summary>Both ends included, given in either order.</summary>
    private static int DrawWithin(int min, int max) =>
        min == max ? min : Chance.Between(Math.Min(min, max), Math.Max(min, max) + 1);
}
