/*
 * Turns the occupants of the grid into one line of text each and writes them to a file named after
 * the current stage.
 */
namespace Zorvan;

/// <summary>A designer's tool: writes the grid as it stands as rows for the table of pre-placed blocks.</summary>
public sealed class PuzzleGridExportCsv : Component
{
    [Field] private PuzzleGrid _puzzleGrid = null!;

    [Field] public string OutputFolder { get; set; } = "";

    public string OutputFile => Path.Combine(OutputFolder, $"{Stage}_Data.csv");

    private static int Stage => GamePlayManager.Required.GameConfig.Stage;

    public void ExportCSV()
    {
        if (OutputFolder.Length > 0)
        {
            Directory.CreateDirectory(OutputFolder);
            // Replaces an earlier export of the same stage.
            File.WriteAllLines(OutputFile, CreateEntries());
        }
    }

    public List<string> CreateEntries() => [.. _puzzleGrid.Occupants.Select(EntryOf)];

    private static string EntryOf(BlockUnit block)
    {
        var (row, column) = block.Block!.Cell;
        var data = block.Data;
        var troop = data.Type == BlockUnitType.Spawner ? $"{data.Spawner.Id};" : "";
        var equipment = ZorvanUtils.IsWeapon(data.Type) ? $"{data.Weapon.Id};" : "";
        // Row and column are each written twice. A locked one-star Rock facing Left at row 1,
        // column 3 of stage 2 gives "2,1,1,3,3,Left,Rock,1,,,TRUE".
        return $"{Stage},{row},{row},{column},{column},{block.Direction},{data.Type},{data.Star},{troop},{equipment},{(block.IsLock ? "TRUE" : "FALSE")}";
    }
}
