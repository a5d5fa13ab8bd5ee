/*
 * Checks how the config tables are read and how rows turn into offers, prices, rewards and
 * pre-placed blocks. Load swaps one shipped table for rows written in the test, and it must run
 * before a scene is loaded or a config is created, as those read the static ConfigManager. Some
 * tests build a record directly and need no table. Random results are checked by drawing many
 * times and comparing the distinct outcomes, or by weights that leave one choice.
 */
namespace Zorvan.Tests;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each case, so every case gets a host and an
    /// error log of its own.
    /// </summary>
    private readonly HeadlessHost _host = new("pipe");

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The weights 0, 2, 0, 1, 0, 0 add up to 3. A draw of 0 skips the empty first weight, a draw
    /// of 2 is already past the second and lands on the fourth, and the full sum of 3 stays there
    /// instead of running on into the empty ones.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(2f, 3)]
    [InlineData(3f, 3)]
    public void ADrawFallsInAWeightAboveZeroEvenOnTheFullSum(float draw, int index) =>
        Assert.Equal(index, ConfigWaveBlockRateRecord.IndexAt(draw, 0f, 2f, 0f, 1f, 0f, 0f));

    /// <summary>
    /// Each case gives weight to a single kind, so the draw is certain. Asked for Up, a straight
    /// and a corner both come out facing Down, and a spawner keeps Up.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, Down)]
    [InlineData(0f, 1f, 0f, Down)]
    [InlineData(0f, 0f, 1f, Up)]
    public void AForcedDirectionIsFoldedForStraightsAndReversedForCorners(
        float straight, float corner, float spawner, BlockDirection facing)
    {
        var row = new ConfigWaveBlockRateRecord
        {
            Star2 = 1f,
            PipeStraightXRate = straight,
            PipeCornerXRate = corner,
            SpawnerRate = spawner,
            SpawnerValue = "Ram;",
        };

        var offer = row.RandomFollowDirection(Up)!;

        Assert.Equal((facing, 2), (offer.Direction, offer.Data.Star));
    }

    [Fact]
    public void APriceIsKeyedByWhatMattersForItsKindAndTheLastRowWins()
    {
        Load(("ConfigBlockCost", """
            Spawner|2|Man||5
            Spawner|2|Man||30
            Spawner|2|Ram||40
            PipeStraightPlus|1|Ram|Bow|9
            PipeCornerWeapon|3||Bow|50
            PipeCornerWeapon|3||Sword|70
            """));

        BlockUnitData[] blocks =
        [
            new(Spawner, 2, TroopId.Man), new(PipeStraightPlus), new(PipeCornerWeapon, 3, equipment: EquipmentId.Bow), new(Rock),
        ];

        // The later spawner row replaces 5 with 30. The plain pipe costs 9 although its row names
        // a troop and an equipment, for neither matters to its kind; the weapon pipe is told apart
        // by its equipment; a rock has no row and costs 0.
        Assert.Equal([30, 9, 50, 0], blocks.Select(ConfigManager.BlockCost.GetCost));
    }

    [Fact]
    public void RewardsAreTheGemsOfTheWavesPassed()
    {
        Load(("ConfigStageWave", """
            1|0|0|Gem:5;Gem;Gold:3;Gem:x|true|0|false|
            1|1|0|Gem:10_20|true|0|false|
            2|0|0|Gold:3;Gem:0|true|0|false|
            3|0|0|Gem:5;Gem:NaN;Gem:-2;Gem:Infinity;Gem:1_NaN;Gem:1e999|true|0|false|
            """));

        // No wave passed gives null, whereas a passed wave without gems, as in stage 2 below,
        // gives an empty list.
        Assert.Null(ZorvanUtils.GetBattleReward(stage: 1, wavePass: 0));
        Assert.Equal([new ZorvanItemInfo("Gem", ItemType.Gem, 5)], ZorvanUtils.GetBattleReward(stage: 1, wavePass: 1));
        // The range 10_20 is drawn and added to the 5 gems of the first wave, so the sum is one of
        // the 11 whole numbers from 15 to 25.
        Assert.Contains(
            ZorvanUtils.GetBattleReward(stage: 1, wavePass: 2)![0].Quantity, Enumerable.Range(15, 11).Select(gems => (double)gems));
        Assert.Equal([], ZorvanUtils.GetBattleReward(stage: 2, wavePass: 1));

        // An amount that is no count of gems is not read, and does not spoil the rest.
        Assert.Equal([new ZorvanItemInfo("Gem", ItemType.Gem, 5)], ZorvanUtils.GetBattleReward(stage: 3, wavePass: 1));
    }

    /// <summary>
    /// The second rule can only use the cell that the spawner holds, so its rock is dropped without
    /// an error. The third has columns 0 to 4 to choose from and finds a free one. The last three
    /// fail on an unknown troop, a row beyond the grid and an unreadable star, and are logged in
    /// that order.
    /// </summary>
    [Fact]
    public void PrePlacedBlocksAvoidTakenCellsAndBrokenOnesAreSkippedAndLogged()
    {
        Load(("ConfigStageStaticBlock", """
            3|0|0|0|0|Up|Spawner|2|Ram||true
            3|0|0|0|0|Left|Rock|1|||false
            3|0|0|0|4|Left|Rock|1|||false
            3|4|4|4|4|Left|Spawner|1|Nobody||false
            3|5|5|0|0|Left|Rock|1|||false
            3|2|2|2|2|Left|Rock|x|||false
            """));
        Application.RequestedStage = 3;

        Scenes.LoadNow("pipe_demo");
        _host.Step();

        Assert.Equal([(Spawner, true), (Rock, false)], Grid.Occupants.Select(block => (block.Data.Type, block.IsLock)));
        Assert.Collection(
            _host.Errors,
            error => Assert.Contains("has no data", error),
            error => Assert.Contains("outside the grid", error),
            error => Assert.Contains("row 2, column 2 has no data", error));
    }

    /// <summary>Rows that a spreadsheet lets through: a star that no block has, a kind by a number it lacks, two kinds joined.</summary>
    [Theory]
    [InlineData("3|1|1|1|1|Left|PipeCornerX|4|||false")]
    [InlineData("3|1|1|1|1|Left|99|1|||false")]
    [InlineData("3|1|1|1|1|Left|Rock,Spawner|1|Man||false")]
    public void ABrokenPrePlacedRuleLeavesItsCellEmptyAndTheRestOfTheStageStands(string rule)
    {
        // The broken rule comes first, so the spawner after it shows that reading went on.
        Load(("ConfigStageStaticBlock", rule + "\n3|0|0|0|0|Up|Spawner|2|Ram||true"));
        Application.RequestedStage = 3;

        Scenes.LoadNow("pipe_demo");
        _host.Step();

        Assert.Equal([(new Int2(0, 0), Spawner)], Grid.Occupants.Select(block => (block.Block!.Cell, block.Data.Type)));
        Assert.Contains("row 1, column 1 has no data", Assert.Single(_host.Errors));
    }

    /// <summary>
    /// A number or a list of names is text that .NET's enum parsing accepts, so a parse that
    /// succeeds is not enough to prove a real side.
    /// </summary>
    [Theory]
    [InlineData("7")]
    [InlineData("Up,Down")]
    public void APrePlacedBlockWhoseDirectionNamesNoSideFacesLeft(string direction)
    {
        var rule = new ConfigStageStaticBlockRecord { Directions = direction, Types = "PipeCornerX", Stars = "1" };

        Assert.Equal(Left, rule.GetStaticBlock().Direction);
    }

    /// <summary>
    /// Unlike a pre-placed block, which falls back to Left, a shop row throws when it is drawn
    /// from.
    /// </summary>
    [Theory]
    [InlineData("Left,Right")]
    [InlineData("5")]
    [InlineData("Sideways")]
    public void AShopRowWhoseDirectionsNameNoSideIsRefused(string directions)
    {
        var row = new ConfigWaveBlockRateRecord { Star1 = 1f, Directions = directions, PipeCornerPlusRate = 1f };

        Assert.Throws<ArgumentException>(() => row.Random());
    }

    /// <summary>
    /// Added up as they stand, each pair of weights would come to 1 - 2 = -1. Counted as none, they
    /// leave one kind and one star, which all 60 draws must give.
    /// </summary>
    [Fact]
    public void AWeightBelowZeroCountsAsNoneAndNeverTurnsTheDrawToAKindWithout()
    {
        var row = new ConfigWaveBlockRateRecord
        {
            Star2 = 1f,
            Star3 = -2f,
            Directions = "Left",
            PipeCornerPlusRate = 1f,
            PipeStraightXRate = -2f,
        };

        var offers = Enumerable.Range(0, 60).Select(_ => row.Random()!).Select(offer => (offer.Data.Type, offer.Data.Star));

        Assert.Equal([(PipeCornerPlus, 2)], offers.Distinct());
    }

    [Fact]
    public void TwoRocksDrawnFromOneRangeAlwaysLieInTwoCells()
    {
        ConfigManager.Load(Assets.Load<TextAsset>);

        // Counts distinct cells for each config, so two rocks in the same cell would show up as 1.
        var draws = Enumerable.Range(0, 100).Select(_ => ZorvanUtils.CreateGameConfig(7).StaticBlocks
            .Where(block => block.Data!.Type == Rock).Select(block => (block.RowIndex, block.ColIndex)).Distinct().Count());

        Assert.All(draws, cells => Assert.Equal(2, cells));
    }

    [Fact]
    public void AMissingTableIsLoggedAndLeftEmpty()
    {
        // A loader that returns null stands for a missing table; the other tables load as usual.
        ConfigManager.Load(name => name == "ConfigEnemy" ? null : Assets.Load<TextAsset>(name));

        Assert.Null(ConfigManager.Enemy.GetById(EnemyId.Normal1));
        Assert.Equal(["The table ConfigEnemy is missing."], _host.Errors);
    }

    /// <summary>A wave of the stage table that no row of one of the other tables speaks of.</summary>
    [Theory]
    [InlineData("ConfigWaveBlockRate")]
    [InlineData("ConfigWaveBlockReroll")]
    [InlineData("ConfigWaveTurn")]
    public void AWaveThatATableLeavesOutHasNothingOfIt(string table)
    {
        // No rows at all, only the header that Load adds.
        Load((table, ""));

        var wave = ZorvanUtils.CreateGameConfig(3).Waves[0];

        // Each flag must match its list, so the two tables that were not emptied have to supply
        // rows as well.
        Assert.Equal(
            (table == "ConfigWaveBlockRate", table == "ConfigWaveBlockReroll", table == "ConfigWaveTurn"),
            (wave.BlockRates.Count == 0, wave.BlockRerollRates.Count == 0, wave.EnemyTurns.Count == 0));
    }

    [Fact]
    public void TheEquipmentToUnlockLeavesOutWhatTroopsStartWith()
    {
        ConfigManager.Load(Assets.Load<TextAsset>);
        var unlocks = ConfigManager.EquipmentUnlock;

        Assert.Equal(
            [EquipmentId.Sword, EquipmentId.Shield, EquipmentId.Bow, EquipmentId.Helmet, EquipmentId.Canon, EquipmentId.Horse,
                EquipmentId.CanonStack, EquipmentId.RockThrowerStack],
            unlocks.GetAllEquipmentUnlock(isDefault: false)!.Select(row => row.Id));
        Assert.Equal([EquipmentId.ManDefault, EquipmentId.RamDefault], unlocks.GetAllEquipmentUnlock(isDefault: true)!.Select(row => row.Id));
        Assert.Equal((5, "Horse"), (unlocks.GetEquipmentUnlock(EquipmentId.Horse)!.Stage, unlocks.GetEquipmentUnlock(EquipmentId.Horse)!.Name));
    }

    [Fact]
    public void AStageThatDoesNotExistIsReportedAndTheScenesOwnStarts()
    {
        Application.RequestedStage = 99;

        Scenes.LoadNow("pipe_demo");
        _host.Step();

        Assert.Equal(1, Manager.GameConfig.Stage);
        Assert.Contains("no stage 99", Assert.Single(_host.Errors));
    }

    [Fact]
    public void EveryStarWithAWeightIsOfferedAndARowWithoutKindsOffersNothing()
    {
        var row = new ConfigWaveBlockRateRecord { Star1 = 1f, Star2 = 1f, Star3 = 1f };

        // With three equal weights, 60 even draws miss a star less than once in a billion runs.
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 60).Select(_ => row.RandomStar()).Distinct().Order());
        // No kind has a weight here, so the result is null and not some default kind.
        Assert.Null(row.RandomData());
    }

    /// <summary>
    /// The second case swaps the bounds of rows and columns and must reach the same four cells. If
    /// the draws are even, 60 of them miss a cell about once in eight million runs.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3, 4)]
    [InlineData(1, 0, 4, 3)]
    public void APrePlacedBlockIsDrawnFromEveryRowAndColumnOfItsRangeGivenInEitherOrder(int rowMin, int rowMax, int columnMin, int columnMax)
    {
        var rule = new ConfigStageStaticBlockRecord
        {
            RowMin = rowMin,
            RowMax = rowMax,
            ColumnMin = columnMin,
            ColumnMax = columnMax,
            Types = "Rock",
            Stars = "1",
        };

        var cells = Enumerable.Range(0, 60).Select(_ => rule.GetStaticBlock()).Select(block => (block.RowIndex, block.ColIndex));

        Assert.Equal([(0, 3), (0, 4), (1, 3), (1, 4)], cells.Distinct().Order());
    }

    [Fact]
    public void AStageTakesItsWavesEnemiesAndRerollRowsFromTheTables()
    {
        ConfigManager.Load(Assets.Load<TextAsset>);

        var wave = ZorvanUtils.CreateGameConfig(3).Waves[0];

        Assert.Equal(5 + 4, wave.GetTotalEnemyCount());
        // The spawner rates tell the two lists apart: zero in each first offer, but 20 and 15 in
        // two of the reroll rows.
        Assert.Equal([0f, 0f, 0f], wave.BlockRates.ConvertAll(row => row.SpawnerRate));
        Assert.Equal([0f, 20f, 15f], wave.BlockRerollRates.ConvertAll(row => row.SpawnerRate));
    }

    /// <summary>The shipped tables, but for one. Its cells are separated by bars, and its header is left out.</summary>
    private static void Load((string Name, string Rows) table) => ConfigManager.Load(name =>
        name == table.Name ? new TextAsset(name, "header\n" + table.Rows.Replace('|', '\t')) : Assets.Load<TextAsset>(name));
}
