/*
 * Starts a pipe_demo session at the requested stage and has the exporter found in its scene write
 * the grid as CSV. Describe ties two required options to Run, whose return value becomes the exit
 * code.
 */
using System.CommandLine;
using Zorvan;
using Zorvan.Config;

namespace Cinderline.Devkit;

/// <summary><c>devkit export-grid</c>: writes the grid that a stage of the pipe mode starts with, as rows for its table.</summary>
internal static class ExportGridCommand
{
    public static Command Describe()
    {
        var stage = new Option<int>("--stage") { HelpName = "N", Description = "The stage whose grid is drawn.", Required = true };
        var folder = new Option<DirectoryInfo>("--out") { HelpName = "DIR", Description = "Where N_Data.csv goes.", Required = true };
        var command = new Command("export-grid", "Writes a pipe stage's starting grid as rows of pre-placed blocks.") { stage, folder };
        command.SetAction(given => Run(given.GetValue(stage), given.GetRequiredValue(folder).FullName));
        return command;
    }

    public static int Run(int stage, string folder)
    {
        // Stays open until Run returns, since the exporter is looked up in the running scene.
        using var session = new PlaySession(new PlaySettings("pipe_demo", stage, FrameRate: 60, DataDirectory: null), seed: 1);
        // An unknown stage ends with code 1 before the exporter is touched, so no grid is written.
        if (ConfigManager.Stage.GetStage(stage) is null)
        {
            Console.Error.WriteLine($"There is no stage {stage}.");
            return 1;
        }

        var export = Scenes.Find<PuzzleGridExportCsv>()!;
        export.OutputFolder = folder;
        export.ExportCSV();
        Console.WriteLine(export.OutputFile);
        return 0;
    }
}
