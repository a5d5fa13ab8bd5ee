/*
 * Checks the pipe mode's tables for rows that a stage could not use: references without a row,
 * unreadable cells, weights from which nothing can be drawn and blocks outside the grid. Run takes
 * the tables one after another from the static ConfigManager, which must be initialised first.
 * Most cells with lists go through Listed, which reports the bad entries and hands on the good
 * ones. LargestGroupOf estimates how many troops a stage's economy could produce at once, and
 * CheckStages holds that against LargestGroup.
 */
using Zorvan;
using Zorvan.Config;

namespace Cinderline.Devkit;

/// <summary>Refuses tables of the pipe mode that would break a stage.</summary>
internal sealed class PipeTableCheck(Action<string, int, string> report)
{
    /// <summary>A group of this size from a spawner every few seconds still leaves room for 60 frames a second.</summary>
    private const int LargestGroup = 160;

    private readonly TableCheck _check = new(report);

    private static IEnumerable<int> Stars => Enumerable.Range(1, Define.MAX_BLOCK_STAR);

    [ChecksPack("pipe")]
    private static void CheckShippedTables(PackCheck pack)
    {
        // As in play, the tables have to be there before Init, and Init has to be done before Run
        // reads them.
        Assets.Require<Template>("stage/tables").Copy();
        ConfigManager.Init();
        new PipeTableCheck(pack.Report).Run();
    }

    /// <summary>Checks the tables that are loaded.</summary>
    public void Run()
    {
        CheckStages();
        CheckWaves();
        CheckTurns();
        CheckOffers(_check.RowsOf(ConfigManager.WaveBlockRate));
        // Both offer tables share one record type, so the second is given its name explicitly.
        CheckOffers(_check.RowsOf(ConfigManager.WaveBlockReroll, "ConfigWaveBlockReroll"));
        CheckStaticBlocks();
        CheckUnits();
    }

    private void CheckStages()
    {
        foreach (var stage in _check.RowsOf(ConfigManager.Stage))
        {
            _check.Expect(stage is { PuzzleRow: > 0, PuzzleColumn: > 0 }, "the grid has no cells");
            _check.Expect(stage.DefaultHP > 0, "the stage starts without hit points");
            _check.Expect(ConfigManager.StageWave.GetStageWaves(stage.Stage) is not null, "the stage has no waves");
            var group = LargestGroupOf(stage);
            _check.Expect(
                group <= LargestGroup, $"its gold and x pipes allow a group of {group:0} troops; the limit is {LargestGroup}");
        }

        // The loop above sees only the rows that exist; this one finds the stages from 1 to
        // MaxStage that have none.
        foreach (var stage in Enumerable.Range(1, ConfigStage.MaxStage))
        {
            _check.Expect(ConfigManager.Stage.GetStage(stage) is not null, $"stage {stage} is missing");
        }
    }

    private void CheckWaves()
    {
        foreach (var wave in _check.RowsOf(ConfigManager.StageWave))
        {
            // A wave without rows counts as 0 slots, here and for the rerolls, and is reported
            // below.
            var slots = ConfigManager.WaveBlockRate.GetWaveBlockRates(wave.Stage, wave.WaveIndex)?.Count ?? 0;
            var rerollSlots = ConfigManager.WaveBlockReroll.GetWaveBlockRates(wave.Stage, wave.WaveIndex)?.Count ?? 0;
            // This stays null when the wave has no turns. A comparison with null is false, so
            // missing turns and turns that add up to 0 are reported alike.
            var enemies = ConfigManager.WaveTurn.GetWaveTurns(wave.Stage, wave.WaveIndex)?.Sum(turn => turn.SpawnCount);
            _check.Expect(ConfigManager.Stage.GetStage(wave.Stage) is not null, "the wave's stage is missing");
            _check.Expect(enemies > 0, "the wave has no enemies");
            _check.Expect(slots > 0, "the wave has no rate rows");
            // Every slot needs a row to reroll from; spare reroll rows do no harm.
            _check.Expect(rerollSlots >= slots, "the wave has fewer reroll rows than rate rows");
            // Compares the rewards that could be read with the entries that were written, so a
            // reward lost in parsing shows as a difference.
            _check.Expect(
                ZorvanUtils.ParseStringToListItemInfo(wave.Rewards).Count == WyUtils.ParseStringToList(wave.Rewards).Count,
                "a reward cannot be read");
            // The direction is checked only when it is forced. The returned list is not needed,
            // since Listed does the reporting itself.
            if (wave.IsForceDirection)
            {
                Listed<BlockDirection>(wave.ForceDirection, nameof(wave.ForceDirection));
            }
        }
    }

    private void CheckTurns()
    {
        foreach (var turn in _check.RowsOf(ConfigManager.WaveTurn))
        {
            _check.Expect(
                ConfigManager.StageWave.GetStageWaves(turn.Stage, turn.WaveIndex) is not null, "the turn's wave is missing");
            // A single turn may spawn nobody, as CheckWaves asks only that the wave's sum is above
            // 0. The scales must be positive.
            _check.Expect(turn is { SpawnCount: >= 0, HpScale: > 0f, SpeedScale: > 0f }, "a count or a scale is too low");
            foreach (var id in Listed<EnemyId>(turn.EnemyIds, nameof(turn.EnemyIds)))
            {
                _check.Expect(ConfigManager.Enemy.GetById(id) is not null, $"the enemy {id} has no row");
            }
        }
    }

    private void CheckOffers(IEnumerable<ConfigWaveBlockRateRecord> rows)
    {
        foreach (var row in rows)
        {
            // Weights are relative and need not add up to 1: 2, 1 and 0 are fine. None may be
            // negative and one at least must be above 0, or there would be nothing to draw.
            float[] stars = [row.Star1, row.Star2, row.Star3];
            float[] kinds =
            [
                row.PipeStraightPlusRate, row.PipeCornerPlusRate, row.PipeStraightXRate, row.PipeCornerXRate,
                row.SpawnerRate, row.WeaponStationRate,
            ];
            _check.Expect(stars.Min() >= 0f && stars.Sum() > 0f, "no star has a weight, or one is negative");
            _check.Expect(kinds.Min() >= 0f && kinds.Sum() > 0f, "no kind has a weight, or one is negative");
            Listed<BlockDirection>(row.Directions, nameof(row.Directions));
            // The cell with the troops matters only if a spawner can be drawn at all, so at a rate
            // of 0 it may stay empty. The same goes for weapons below.
            if (row.SpawnerRate > 0f)
            {
                ExpectTroops(row.SpawnerValue, nameof(row.SpawnerValue));
            }

            if (row.WeaponStationRate > 0f)
            {
                var types = Listed<BlockUnitType>(row.WeaponBlockTypes, nameof(row.WeaponBlockTypes));
                // An empty list passes here, because Listed has already reported it.
                _check.Expect(types.TrueForAll(ZorvanUtils.IsWeapon), "WeaponBlockTypes lists a kind that is no weapon pipe");
                ExpectEquipment(row.WeaponStationValue, nameof(row.WeaponStationValue));
            }
        }
    }

    private void CheckStaticBlocks()
    {
        foreach (var rule in _check.RowsOf(ConfigManager.StageStaticBlock))
        {
            var stage = ConfigManager.Stage.GetStage(rule.Stage);
            // Rows and columns count from 0, so a grid of 5 rows allows a RowMax of 4. For a
            // missing stage the comparison with null is false and ends the chain before
            // PuzzleColumn is read.
            _check.Expect(
                rule.RowMin >= 0 && rule.RowMin <= rule.RowMax && rule.RowMax < stage?.PuzzleRow
                && rule.ColumnMin >= 0 && rule.ColumnMin <= rule.ColumnMax && rule.ColumnMax < stage.PuzzleColumn,
                "the block can lie outside its stage's grid");
            // The stars are compared as text, so "1" is accepted but "01" is not.
            _check.Expect(
                WyUtils.ParseStringToList(rule.Stars) is { Count: > 0 } stars
                && stars.TrueForAll(Stars.Select(star => $"{star}").Contains),
                $"Stars must list stars from 1 to {Define.MAX_BLOCK_STAR}");
            Listed<BlockDirection>(rule.Directions, nameof(rule.Directions));

            var types = Listed<BlockUnitType>(rule.Types, nameof(rule.Types));
            // Troops are required only of a rule that can place a spawner, and equipment only of
            // one that can place a weapon pipe.
            if (types.Contains(BlockUnitType.Spawner))
            {
                ExpectTroops(rule.TroopsId, nameof(rule.TroopsId));
            }

            if (types.Exists(ZorvanUtils.IsWeapon))
            {
                ExpectEquipment(rule.EquipIds, nameof(rule.EquipIds));
            }
        }
    }

    private void CheckUnits()
    {
        foreach (var troop in _check.RowsOf(ConfigManager.Troop))
        {
            _check.Expect(troop is { SpawnTime: > 0f, HP: > 0d, Speed: > 0f }, "the spawn time, health and speed must be above 0");
        }

        foreach (var enemy in _check.RowsOf(ConfigManager.Enemy))
        {
            _check.Expect(enemy is { HP: > 0d, Speed: > 0f }, "the health and speed must be above 0");
        }
    }

    /// <summary>Every star, since a merge can reach any of them.</summary>
    private void ExpectTroops(string cell, string column)
    {
        foreach (var id in Listed<TroopId>(cell, column))
        {
            _check.Expect(
                Stars.All(star => ConfigManager.Troop.GetTroop(id, star) is not null), $"the troop {id} lacks a row for some star");
        }
    }

    private void ExpectEquipment(string cell, string column)
    {
        // As with the troops, one missing star is enough to refuse the id.
        foreach (var id in Listed<EquipmentId>(cell, column))
        {
            _check.Expect(
                Stars.All(star => ConfigManager.Equipment.GetEquipment(id, star) is not null),
                $"the equipment {id} lacks a row for some star");
        }
    }

    /// <summary>The values that a cell lists, read as the game reads them. It must list one at least, and nothing else.</summary>
    private List<T> Listed<T>(string cell, string column) where T : struct, Enum
    {
        // The raw entries are kept beside the parsed values, so that an unreadable one can be
        // named in the report.
        var entries = WyUtils.ParseStringToList(cell);
        var values = new List<T>();
        _check.Expect(entries.Count > 0, $"{column} is empty");
        foreach (var entry in entries)
        {
            // None can be parsed but is no usable value. It is compared by name because T can be
            // any enum.
            var isValue = ListCell.TryRead<T>(entry, out var value) && value.ToString() != "None";
            _check.Expect(isValue, $"{column} lists '{entry}', which is no {typeof(T).Name}");
            // Bad entries are left out, so callers go on with the rest and do not report them a
            // second time.
            values.AddRange(isValue ? [value] : []);
        }

        return values;
    }

    /// <summary>
    /// An upper bound: all of the stage's gold in plus pipes at their best price, ahead of every x pipe that it can have.
    /// </summary>
    private static double LargestGroupOf(ConfigStageRecord stage)
    {
        // A stage without waves is reported by CheckStages; here it just counts as having none.
        var waves = ConfigManager.StageWave.GetStageWaves(stage.Stage) ?? [];
        // The last wave's gold comes too late to be spent. With 100 at the start and waves that
        // drop 30, 40 and 50, the sum is 170.
        double gold = stage.DefaultGold + waves.SkipLast(1).Sum(wave => wave.DropGold);
        // The lowest price for one added troop over all stars. The cast keeps the division from
        // being cut to a whole number.
        var goldPerTroop = Stars.Min(star => (double)PriceOf(BlockUnitType.PipeStraightPlus, star) / ZorvanUtils.GetPlusValue(star));

        // A slot sells from its rate row once a wave. An x pipe in a reroll row can be bought for as long as the gold lasts.
        var factor = ConfigManager.WaveBlockRate.Records.Where(OffersX)
            .Aggregate(1d, (product, row) => product * ZorvanUtils.GetXValue(BestStar(row)));
        if (ConfigManager.WaveBlockReroll.Records.Any(OffersX))
        {
            // Each x pipe of one star doubles the group, so the number that the gold can buy
            // becomes the exponent: 100 gold at a price of 30 buys three, a factor of 8. The same
            // gold is counted again for plus pipes, which keeps the result an upper bound.
            factor *= Math.Pow(2d, Math.Floor(gold / PriceOf(BlockUnitType.PipeStraightX, 1)));
        }

        // One troop is there without any pipe. With 170 gold and 15 gold per troop, 11 more are
        // added, so 12.
        var troops = 1d + Math.Floor(gold / goldPerTroop);
        foreach (var rule in ConfigManager.StageStaticBlock.GetStageStaticBlock(stage.Stage) ?? [])
        {
            // Takes the highest star that the rule lists, because the stars are tried in rising
            // order and the last match wins. If none matches, it is 1.
            var star = Stars.LastOrDefault(star => rule.Stars.Contains($"{star}"), 1);
            // The type is recognised by a part of its name, for straight and corner pipes alike. A
            // rule that lists both plus and x pipes counts as both, so the estimate errs upwards.
            troops += rule.Types.Contains("Plus") ? ZorvanUtils.GetPlusValue(star) : 0;
            factor *= rule.Types.Contains('X') ? ZorvanUtils.GetXValue(star) : 1;
        }

        // All additions are made before the multiplication, which is the order that gives the
        // largest group.
        return troops * factor;

        bool OffersX(ConfigWaveBlockRateRecord row) => row.Stage == stage.Stage && row.PipeStraightXRate + row.PipeCornerXRate > 0f;

        // The highest star that has any weight, however small, since a bound must allow for the
        // luckiest draw.
        static int BestStar(ConfigWaveBlockRateRecord row) => row.Star3 > 0f ? 3 : row.Star2 > 0f ? 2 : 1;

        static int PriceOf(BlockUnitType type, int star) => ConfigManager.BlockCost.GetCost(new BlockUnitData(type, star));
    }
}
