/*
 * Adds one row to the game's shipped tables in memory and checks that GameTableCheck reports it,
 * while the tables on their own must pass. ProblemsWith does the work for each test: it loads the
 * tables with the extra row, runs both parts of the check and returns the messages as text.
 */
using Cinderline.Devkit;
using Cinderline.Engine;
using Vo;

namespace Cinderline.Tools.Tests;

public sealed class GameTableCheckTests
{
    [Fact]
    public void TheShippedTablesPass() => Assert.Empty(ProblemsWith("", ""));

    /// <summary>
    /// Rows are written with '|' in place of tabs, which ProblemsWith puts back. A row may cause
    /// several problems, so each case looks for just one piece of text among them.
    /// </summary>
    [Theory]
    [InlineData("ConfigStageRoom", "1|5|40|None|None|0|false|", "the room has no wave")]
    [InlineData("ConfigStageRoom", "1|5|40|None|None|0|false|EquipRan_None_Odd:1", "cannot be granted")]
    [InlineData("ConfigStageRoom", "1|5|40|None|None|0|false|EquipRan_Shoes_Fine:1", "no sprite 'EquipRan_Shoes_Fine'")]
    [InlineData("ConfigStageRoomTurn", "1|1|9|Ghost|5|0|0|1|1|1|1||", "'Ghost' has no row")]
    [InlineData("ConfigStageRoomTurn", "1|1|9|Melee|0|0|0|1|1|1|1||", "a count of 0")]
    [InlineData("ConfigStageRoomTurn", "1|1|9|Melee|5|0|0|1|1|1|1|Odd|", "no drop box 'Odd'")]
    [InlineData("ConfigStageRoomTurn", "1|1|9|Melee|5|500|0|1|1|1|1||", "never comes far enough")]
    [InlineData("ConfigStageRoomTower", "1|99|Tower1|20|5|1|1|", "has no room 99")]
    [InlineData("ConfigTower", "Zombie1|1|1|1|1", "no unit Zombie1")]
    [InlineData("ConfigDropItemBox", "Odd|HealPotion:1|1", "HealPotion has no row")]
    [InlineData("ConfigRogueliteItem", "RecoveryTrainHP|None|Rare|Train|None|2|1|||true|ExpGain|||", "stack 2 has no row")]
    [InlineData("ConfigEquipment", "Helmet_Odd|Helmet|||0|0||||", "no sprite 'Helmet_Odd'")]
    [InlineData("ConfigRogueliteItem", "ExpGain|None|Rare|None|None|1|1||Gains +999%.|true|ExpGain|||", "promises 999%")]
    [InlineData("ConfigEquipment", "Helmet_Odd|Helmet|||0|0|AtkSpd:0.1|||", "AtkSpd has no effect")]
    [InlineData("ConfigTalent", "Odd|MagnetRange|Hero|Rare|1|1|0|||0", "MagnetRange has no effect")]
    public void AFaultyRowIsReportedAtItsLine(string table, string row, string problem)
    {
        var problems = ProblemsWith(table, row);
        var file = Path.Combine(ContentLibrary.Default.FindPack("game")!.Directory, "tables", table + ".tsv");
        var line = File.ReadAllLines(file).Length + 1;

        Assert.Contains(problems, found => found.StartsWith($"{table}.tsv:{line}:") && found.Contains(problem));
    }

    [Fact]
    public void PerksMayNotGiveMoreBarrelsThanACarHas() => Assert.Contains(
        ProblemsWith("ConfigRogueliteItemStack", "CarCannonBarrelCount|1|0|0|0|0|9|0|0|0|0|0|0|0|0"),
        found => found.Contains("barrels, more than"));

    private static List<string> ProblemsWith(string table, string row)
    {
        // The host has to exist before the tables are read, because Assets finds them in its
        // content.
        using var host = new HeadlessHost("game");
        ConfigManager.LoadTables(name => Assets.Require<TextAsset>(name).Text + (name == table ? row.Replace('|', '\t') : ""));

        var problems = new List<string>();
        // This format must match the "file:line:" start that the test above looks for.
        var check = new GameTableCheck((file, line, problem) => problems.Add($"{Path.GetFileName(file)}:{line}: {problem}"));
        check.Run();
        check.RunAgainst(GameTableCheck.ShippedRegistry());
        // Errors logged by the host count as well, so a fault noticed while the tables load is not
        // lost.
        return [.. problems, .. host.Errors];
    }
}
