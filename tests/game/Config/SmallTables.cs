/*
 * Feeds ConfigManager with short hand-written tables in place of the shipped ones. Load passes it
 * a reader that looks up each table by name, first among the caller's overrides and then in Usual,
 * and gives empty text for a table found in neither.
 */
namespace Vo.Tests;

/// <summary>Tables small enough to work out by hand. Cells are separated by bars, and the header is left out.</summary>
internal static class SmallTables
{
    /// <summary>
    /// The expected numbers in VoUtilsTests and TableTests are worked out from these rows, so
    /// changing a cell means working them out again.
    /// </summary>
    private static readonly Dictionary<string, string> Usual = new()
    {
        [nameof(ConfigItemType)] = """
            Gold|Coin|Currency|Gold|0|0|
            EnhanceMat|Material|Currency|Mat|1|100|
            EquipRan|Crate|Gear|Ran|0|0|Ran_
            Equipment|Piece|Gear|Piece|0|0|_
            """,
        [nameof(ConfigStageRoom)] = """
            1|1|40|None|None|0|false|Gold:10
            1|2|40|None|None|0|false|Gold:5;Mat:2
            1|3|40|None|None|0|false|Mat:3
            2|1|40|None|None|0|false|
            """,
        [nameof(ConfigEquipment)] = """
            W_Gun|Weapon|Gun||10|0|AtkRate:0.1|CritRate:0.05|CritDmg:0.5|AtkRate:0.1;;AtkRange:2;CritDmg:abc
            W_02|Weapon|Other gun||12|0||||
            A_01|Armor|Vest||0|25|HpRate:0.5|||
            """,
        [nameof(ConfigEquipmentLevel)] = "1|0|0|0\n2|10|0.25|0.25\n3|100|0.5|0.5",
        [nameof(ConfigEquipmentRarity)] = "Common|0|0\nRare|0.5|0.5\nEpic|1|1\nLegendary|2|2\nMythical|3|3",
        [nameof(ConfigEquipmentRarityRate)] = "Epic|0|0|1|0|0",
        [nameof(ConfigTalent)] = """
            hp|TrainHP|Train|Rare|1|100|0|||0
            gold|GoldFactor|Global|Epic|3|0.1|0.05|||1
            bigHp|TrainHP|Train|Epic|1|250|0|||1
            start|StartedPerk|Global|Legendary|1|1.9|0|||1
            """,
    };

    public static void Load(params (string Table, string Rows)[] others) => ConfigManager.LoadTables(name =>
    {
        // With no match, Array.Find returns a default tuple whose Rows is null, and the lookup
        // moves on to Usual. An override replaces the whole table, and even an empty one counts.
        var rows = Array.Find(others, other => other.Table == name).Rows ?? Usual.GetValueOrDefault(name, "");
        return TableOf(rows);
    });
}
