using System.CommandLine;

namespace Cinderline.Devkit;

/// <summary><c>devkit check</c>: loads all content strictly and lists what is wrong with it.</summary>
internal static class CheckCommand
{
    public static Command Describe()
    {
        var command = new Command("check", "Loads every asset of every pack and reports each mistake with its file and line.");
        command.SetAction(_ => Run(ContentLibrary.Default, Console.Out));
        return command;
    }

    public static int Run(ContentLibrary library, TextWriter output)
    {
        var checks = library.ShippedPacks.Select(pack => PackCheck.Run(library, pack)).ToList();

        // A broken file is met again by everything that refers to it.
        var problems = checks.SelectMany(check => check.Problems).Distinct().ToList();
        problems.ForEach(output.WriteLine);
        output.WriteLine($"Checked {checks.Sum(check => check.AssetCount)} assets in {checks.Count} packs: {problems.Count} problem(s).");
        return problems.Count == 0 ? 0 : 1;
    }
}
