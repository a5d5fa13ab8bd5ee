/*
 * Checks the config tables in two ways: the shipped ones for completeness and agreement with the
 * menus, and small ones for how rows are looked up, parsed and drawn. Shipped tables need the
 * managers/config template copied before ConfigManager.Init, whereas SmallTables.Load does the
 * whole job for the rest. The tables are reached through static members of ConfigManager, so each
 * test loads what it needs first. Draws repeats a random pick often enough to judge its weights.
 */
namespace Vo.Tests;

public sealed class TableTests : IDisposable
{
    private readonly HeadlessHost _host = new("game");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheShippedTablesLoadOnceAndWithoutErrors()
    {
        Assets.Require<Template>("managers/config").Copy();
        ConfigManager.Init();
        var rooms = ConfigManager.StageRoom;
        ConfigManager.Init();

        Assert.Same(rooms, ConfigManager.StageRoom);
        Assert.Empty(_host.Errors);
        // Found by reflection, so a table property added to ConfigManager later is checked without
        // a change here.
        Assert.All(typeof(ConfigManager).GetProperties().Where(table => table.PropertyType.IsAssignableTo(typeof(IWyConfigDataTable))),
            table => Assert.True(((IWyConfigDataTable)table.GetValue(null)!).HasData(), table.Name));
    }

    [Fact]
    public void TheShippedTablesKeepTheMenusPromises()
    {
        Assets.Require<Template>("managers/config").Copy();
        ConfigManager.Init();

        var shown = Define.DefaultHeroData();
        var played = ConfigManager.TrainUnit.GetById(UnitId.Hero)!;
        Assert.Equal(
            (shown.MaxHP, shown.Attack, shown.Speed, shown.CritRate), (played.MaxHP, played.Attack, played.Speed, played.CritRate));

        // The talent tutorial follows the first win and makes the player buy a draw.
        for (var run = 0; run < 100; run++)
        {
            // A room count beyond the stage's end pays for all its rooms, as a win does. It is
            // repeated because a reward text can hold a range that is drawn anew each time.
            Assert.True(VoUtils.GetBattleReward(1, int.MaxValue)![0].Quantity >= Define.TALENT_OPEN_PRICE);
        }
    }

    [Fact]
    public void AMissingTableIsReportedAndLeftEmpty()
    {
        // A bare component carries none of the template's tables. Init must report this by table
        // name, and lookups must then answer null instead of throwing.
        new SceneObject("Config").Add<ConfigManager>();
        ConfigManager.Init();

        Assert.Contains(_host.Errors, error => error.Contains(nameof(ConfigEnemy)));
        Assert.Null(ConfigManager.Enemy.GetRecordById(EnemyId.Melee));
    }

    /// <summary>
    /// Rules are tried in row order: Ran_None_Epic also has the underscore that marks Equipment,
    /// but the Ran_ rule comes first. Exact ids respect case, and a bare number is a material only
    /// from 1 to 100.
    /// </summary>
    [Theory]
    [InlineData("Gold", ItemType.Gold)]
    [InlineData("gold", ItemType.None)]
    [InlineData("Ran_None_Epic", ItemType.EquipRan)]
    [InlineData("W_01", ItemType.Equipment)]
    [InlineData("42", ItemType.EnhanceMat)]
    [InlineData("101", ItemType.None)]
    [InlineData("0", ItemType.None)]
    [InlineData("x42", ItemType.None)]
    public void TheFirstMatchingRuleClassifiesAnItem(string id, ItemType expected)
    {
        SmallTables.Load();
        Assert.Equal(expected, ConfigManager.ItemType.GetItemType(id));
    }

    [Fact]
    public void PerksComeFromOneRarityOrFromAllUpToIt()
    {
        SmallTables.Load();
        var gun = ConfigManager.Equipment.GetById("W_Gun")!;

        // This method adds the base attack of 10 to the perk of the one rarity asked for, and
        // Common has no perk. From the Mythical cell only AtkRate:0.1 counts; the empty, AtkRange
        // and unreadable entries are skipped.
        Assert.Equivalent(new EquipmentBonusData { AtkAddValue = 10 }, gun.GetPerkBonusByRarity(EquipmentRarity.Common));
        Assert.Equivalent(
            new EquipmentBonusData { AtkAddValue = 10, AtkAddFactor = 0.1f }, gun.GetPerkBonusByRarity(EquipmentRarity.Mythical));

        var sum = new EquipmentBonusData();
        // Sums the Rare perk (0.1 attack) and the Epic one (0.05 critical rate), this time without
        // the base attack.
        gun.GetFullPerkBonus(EquipmentRarity.Epic, ref sum);
        Assert.Equivalent(new EquipmentBonusData { AtkAddFactor = 0.1f, CritRateAddValue = 0.05f }, sum);
    }

    [Fact]
    public void RoomsKeepTheirRowsInOrderAndTheLastOfARepeatedRoomWins()
    {
        // Stage 1 room 12 and stage 11 room 2 would both read 112 if the numbers were simply
        // joined, so these rows prove that the keys stay apart.
        SmallTables.Load(
            (nameof(ConfigStageRoom), "1|2|40|||0|0|\n1|2|55|||0|0|"),
            (nameof(ConfigStageRoomTower), "1|12|Tower2|1|0|1|1|\n11|2|Tower3|1|0|1|1|\n1|12|Tower1|1|0|1|1|"));

        Assert.Equal(55f, ConfigManager.StageRoom.GetRecord(1, 2)!.LineLength);
        // Both rows of the repeated room stay in the stage's list; only the lookup by room settles
        // on the last.
        Assert.Equal(2, ConfigManager.StageRoom.GetRoomsInStage(1)!.Count);
        Assert.Equal([UnitId.Tower2, UnitId.Tower1], ConfigManager.StageRoomTower.GetByStageRoom(1, 12).Select(row => row.TowerId));
        Assert.Empty(ConfigManager.StageRoomTower.GetByStageRoom(1, 2));
        // Callers must allow for the difference: a room without towers gives an empty list, one
        // without obstacles gives null.
        Assert.Null(ConfigManager.StageRoomObstacle.GetRecords(1, 2));
    }

    /// <summary>
    /// The level is the highest whose threshold of 5, 10 or 30 has been reached, so 29 is still
    /// level 2. Below 5 there is none, and past 30 it stays at 3.
    /// </summary>
    [Theory]
    [InlineData(4, null)]
    [InlineData(5, 1)]
    [InlineData(29, 2)]
    [InlineData(30, 3)]
    [InlineData(500, 3)]
    public void ExperienceReachesALevel(int exp, int? level)
    {
        SmallTables.Load((nameof(ConfigRogueliteLevel), "1|5|0|0|0|0|0\n2|10|0|0|0|0|0\n3|30|0|0|0|0|0"));
        Assert.Equal(level, ConfigManager.RougelikeLevel.GetLevelByExp(exp)?.Level);
    }

    [Fact]
    public void ListsInACellSkipWhatIsNotAName()
    {
        // Spaces around a name or number are allowed. The entry 2:1 is refused although enum
        // parsing would normally accept a number as a value, and so is the 1 among the enemies
        // below.
        var outcome = new ConfigDropItemBoxRecord { DropItems = "Exp1:3; ;Gold2 : 5;Bad:1;Exp2:x;2:1" };
        Assert.Equal([new(DropItemId.Exp1, 3), new(DropItemId.Gold2, 5)], outcome.GetDropItemDataList());

        var wave = new ConfigStageRoomTurnRecord { EnemyIds = "Fast;;Ghost;1;Bomb" };
        Assert.Equal([EnemyId.Fast, EnemyId.Bomb], Draws(wave.GetEnemyId).Distinct().Order());
        Assert.Equal(EnemyId.None, new ConfigStageRoomTurnRecord { EnemyIds = "Ghost" }.GetEnemyId());
    }

    [Fact]
    public void DrawsFollowTheirWeights()
    {
        SmallTables.Load(
            (nameof(ConfigBgGroundRate), "BgGround_1|2\nBgGround_2|0\nBgGround_3|3"),
            (nameof(ConfigDropItemBox), "box|Exp1:1|1\nflat|Gold1:1|0\nbox|Exp2:1|3\nflat|Gold2:1|0"));

        var grounds = Draws(ConfigManager.BgGroundRate.GetRandomBgGroundId);
        // Weights 2, 0 and 3 give the first ground 2/5 of 1000 draws, about 400; the box rows at 1
        // to 3 give about 250.
        Assert.InRange(grounds.Count(id => id == BgGroundId.BgGround_1), 350, 450);
        Assert.DoesNotContain(BgGroundId.BgGround_2, grounds);
        Assert.Equal(BgMountainId.None, ConfigManager.BgMountainRate.GetRandomBgMountainId());

        Assert.InRange(Draws(() => ConfigManager.DropItemBox.Random("box")!).Count(row => row.DropItems == "Exp1:1"), 200, 300);
        // When all weights of a box are zero, its first row is taken; an unknown box gives null.
        Assert.Equal("Gold1:1", ConfigManager.DropItemBox.Random("flat")!.DropItems);
        Assert.Null(ConfigManager.DropItemBox.Random("none"));

        var level = new ConfigRogueliteLevelRecord { RareDropRate = 1, EpicDropRate = 1 };
        Assert.Equal([RougelikeRarity.Rare, RougelikeRarity.Epic], Draws(level.RandomRarity).Distinct().Order());
        // With every rate at zero the draw ends at Legendary.
        Assert.Equal(RougelikeRarity.Legendary, new ConfigRogueliteLevelRecord().RandomRarity());
    }

    [Fact]
    public void EventsDrawDifferentRowsAndNoMoreThanThereAre()
    {
        SmallTables.Load(
            (nameof(ConfigPathChoice), "PathExpChest|a\nPathGoldChest|b\nPathRogueliteChest|c"),
            (nameof(ConfigNPCEvent), "HeroHP\nHeroSpeed"));

        var pairs = Draws(ConfigManager.PathChoice.Random);
        Assert.All(pairs, pair => Assert.Equal(2, pair.Distinct().Count()));
        Assert.Equal(3, pairs.Select(pair => pair[0]).Distinct().Count());
        // Three events are asked of a table with two rows, and both rows come back.
        Assert.Equal(2, ConfigManager.NPCEvent.Random(3).Distinct().Count());
    }

    /// <summary>
    /// The count bands in the tests above assume exactly these 1000 draws.
    /// </summary>
    private static List<T> Draws<T>(Func<T> draw) => [.. Enumerable.Range(0, 1000).Select(_ => draw())];
}
