/*
 * Turns table rows into the GameConfig that a battle is set up with, and reward texts into items.
 * CreateGameConfig converts each wave row through CreateWaveConfig and draws the static blocks;
 * absent wave, rate or block rows become empty lists, and only an absent stage row throws.
 * GetBattleReward takes another path: it parses the reward text of the waves passed and adds up
 * the gems. The scenes call ConfigManager.Init before they ask for a config.
 */
using System.Globalization;

namespace Zorvan;

// Builds a stage from the tables, and reads its rewards.
public static partial class ZorvanUtils
{
    /// <summary>
    /// Counts redraws after the first draw, so a rule gets six draws at most. The limit ends the
    /// search when its cells are all taken.
    /// </summary>
    private const int StaticBlockRedraws = 5;

    /// <exception cref="ArgumentOutOfRangeException">The stage table has no such stage.</exception>
    public static GameConfig CreateGameConfig(int stage)
    {
        var row = ConfigManager.Stage.GetStage(stage)
            ?? throw new ArgumentOutOfRangeException(nameof(stage), stage, "No such stage.");
        return new GameConfig
        {
            Stage = stage,
            PuzzleRow = row.PuzzleRow,
            PuzzleColumn = row.PuzzleColumn,
            DefaultHP = row.DefaultHP,
            DefaultGold = row.DefaultGold,
            Waves = ConfigManager.StageWave.GetStageWaves(stage)?.ConvertAll(CreateWaveConfig) ?? [],
            StaticBlocks = DrawStaticBlocks(stage),
        };
    }

    /// <summary>
    /// Entries that cannot be read come back null and are dropped by OfType, so one bad entry does
    /// not spoil the rest.
    /// </summary>
    public static List<ZorvanItemInfo> ParseStringToListItemInfo(string text) =>
        [.. WyUtils.ParseStringToList(text).Select(ParseStringToItemInfo).OfType<ZorvanItemInfo>()];

    /// <summary>Reads <c>Gem:5</c>, or draws from <c>Gem:10_20</c>. Null for anything else, a number below 0 or endless included.</summary>
    public static ZorvanItemInfo? ParseStringToItemInfo(string text)
    {
        // Parts after the second are ignored, so Gem:5:x reads as Gem:5. An id that is unknown or
        // of type None is refused.
        if (text.Split(':') is not [var id, var amount, ..]
            || ConfigManager.ItemType.GetRecordById(id) is not { ItemType: not ItemType.None } rule)
        {
            return null;
        }

        // One number is taken as it is, fractions included; two are the bounds of a draw rounded
        // to a whole number. Three numbers, or one that ParseNumber refused, fall through to null.
        return Array.ConvertAll(amount.Split('_'), ParseNumber) switch
        {
            [{ } quantity] => new ZorvanItemInfo(id, rule.ItemType, quantity),
            [{ } min, { } max] => new ZorvanItemInfo(id, rule.ItemType, Math.Round(Chance.Between((float)min, (float)max))),
            _ => null,
        };

        // The invariant culture reads 1.5 alike on each machine. TryParse also accepts NaN and
        // infinity, hence the finite test.
        static double? ParseNumber(string number) =>
            double.TryParse(number, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) && value >= 0d ? value : null;
    }

    /// <summary>The gems of the first <paramref name="wavePass"/> waves, as one item. Null when no wave was passed.</summary>
    public static List<ZorvanItemInfo>? GetBattleReward(int stage, int wavePass)
    {
        if (wavePass <= 0 || ConfigManager.StageWave.GetStageWaves(stage) is not { } waves)
        {
            return null;
        }

        // Take stops at the last wave when wavePass is larger. Ranges are drawn anew here, so two
        // calls for the same waves can give different sums; keep the result rather than ask twice.
        var gems = waves.Take(wavePass)
            .SelectMany(wave => ParseStringToListItemInfo(wave.Rewards))
            .Where(item => item.Type == ItemType.Gem)
            .Sum(item => item.Quantity);
        // An empty list means that waves were passed but held no gems, unlike the null above.
        return gems > 0 ? [new ZorvanItemInfo(nameof(ItemType.Gem), ItemType.Gem, gems)] : [];
    }

    private static GameWaveConfig CreateWaveConfig(ConfigStageWaveRecord row) => new()
    {
        BlockRates = ConfigManager.WaveBlockRate.GetWaveBlockRates(row.Stage, row.WaveIndex) ?? [],
        BlockRerollRates = ConfigManager.WaveBlockReroll.GetWaveBlockRates(row.Stage, row.WaveIndex) ?? [],
        EnemyTurns = ConfigManager.WaveTurn.GetWaveTurns(row.Stage, row.WaveIndex) ?? [],
        DropGold = row.DropGold,
        CanReroll = row.CanReroll,
        TroopSpawnDelay = row.TroopSpawnDelay,
        IsForceDirection = row.IsForceDirection,
        ForceDirection = row.IsForceDirection ? row.GetForceDirection() : BlockDirection.Left,
    };

    /// <summary>A block that finds no free cell is listed all the same, and the grid skips it.</summary>
    private static List<StaticBlock> DrawStaticBlocks(int stage)
    {
        var blocks = new List<StaticBlock>();
        var taken = new HashSet<(int Row, int Column)>();
        foreach (var rule in ConfigManager.StageStaticBlock.GetStageStaticBlock(stage) ?? [])
        {
            var block = rule.GetStaticBlock();
            // Draws again only while the cell is taken: if the first draw hits a used cell and the
            // second a free one, the loop ends after one redraw.
            for (var i = 0; i < StaticBlockRedraws && taken.Contains((block.RowIndex, block.ColIndex)); i++)
            {
                block = rule.GetStaticBlock();
            }

            blocks.Add(block);
            taken.Add((block.RowIndex, block.ColIndex));
        }

        return blocks;
    }
}
