using System.Diagnostics;
using System.Text.Json;
using Vo;

namespace Cinderline.Devkit;

/// <summary>
/// Kills a saving process again and again. Every document must then load, and be no older than its last finished save.
/// </summary>
internal static class KillTrial
{
    private const int LongestLifeMilliseconds = 60;

    public static TrialReport Run(int times)
    {
        var folder = Directory.CreateTempSubdirectory("cinderline-kills-");
        try
        {
            var faults = new List<string>();
            var finished = new Dictionary<string, int>();
            var caughtWriting = 0;
            for (var kill = 1; kill <= times; kill++)
            {
                var found = KillWhileSaving(folder.FullName, finished)
                    ? finished.Select(save => FaultOf(folder.FullName, save.Key, save.Value)).OfType<string>()
                    : ["the process ended by itself."];
                faults.AddRange(found.Select(fault => $"Kill {kill}: {fault}"));
                caughtWriting += folder.EnumerateFiles("*.tmp", SearchOption.AllDirectories).Any() ? 1 : 0;
            }

            return new TrialReport($"{times} kills in {finished.Values.Sum()} saves, {caughtWriting} with a file half written", faults);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Notes the last version of each document that the process said it had saved. False if it did not live to be killed.
    /// </summary>
    private static bool KillWhileSaving(string folder, Dictionary<string, int> finished)
    {
        string[] arguments = [typeof(SaveLoop).Assembly.Location, "soak", SaveLoop.CommandName, folder];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var saver = Process.Start(start)!;

        var firstLine = saver.StandardOutput.ReadLine();
        var wasAlive = !saver.WaitForExit(Random.Shared.Next(LongestLifeMilliseconds));
        saver.Kill();
        saver.WaitForExit();

        // What follows the last line break was cut off in the middle.
        foreach (var line in $"{firstLine}\n{saver.StandardOutput.ReadToEnd()}".Split('\n')[..^1])
        {
            if (line.Split(' ') is [var key, var version])
            {
                finished[key] = int.Parse(version);
            }
        }

        return wasAlive && firstLine is not null;
    }

    /// <summary>Reads the file itself, since the store would hide a torn one behind its previous version.</summary>
    private static string? FaultOf(string folder, string key, int finishedVersion)
    {
        try
        {
            var model = Json.Read<EquipInvenModel>(new FileStorage(folder).Read(DocumentStore.PathOf(key)) ?? "");
            return model?.Version >= finishedVersion && model.Items.Count == SaveLoop.PiecesByKey[key]
                ? null
                : $"{key} is at version {model?.Version}, though {finishedVersion} was saved.";
        }
        catch (JsonException fault)
        {
            return $"{key} does not load: {fault.Message}";
        }
    }
}
