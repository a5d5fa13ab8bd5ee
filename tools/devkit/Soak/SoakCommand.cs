/*
 * Puts three trials and the hidden save loop under one command; the kill trial starts that loop by
 * name in a process of its own. The trials share one wrapper, which reads their single number,
 * sends faults to standard error and the figures to standard output, and exits with 1 if there was
 * any fault.
 */
using System.CommandLine;

namespace Cinderline.Devkit;

/// <summary><c>devkit soak</c>: the trials of endurance that are not games. Each prints its faults and then its figures.</summary>
internal static class SoakCommand
{
    public static Command Describe() => new("soak", "Tries the game's memory and its saves.")
    {
        Trial("memory", "Compares the memory after many runs with that after three.", "--runs", 30, MemoryTrial.Run),
        Trial("kills", "Kills a process that is saving, and reads what it left.", "--times", 200, KillTrial.Run),
        Trial("damage", "Starts the game on damaged saves.", "--every", 1, DamageTrial.Run),
        SaveLoop.Describe(),
    };

    private static Command Trial(string name, string description, string amountName, int usualAmount, Func<int, TrialReport> run)
    {
        var amount = new Option<int>(amountName) { HelpName = "N", DefaultValueFactory = _ => usualAmount };
        var command = new Command(name, description) { amount };
        command.SetAction(given =>
        {
            // Zero and negative amounts become 1; the damage trial divides by this number.
            var report = run(Math.Max(1, given.GetValue(amount)));
            report.Faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"{name}: {report.Figures}; {report.Faults.Count} faults");
            return report.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
