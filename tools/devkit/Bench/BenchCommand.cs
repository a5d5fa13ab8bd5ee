/*
 * Describes the bench command and runs it. Run picks the marked cases by name, and Measure gives
 * each its own host, sets up the load, prints the figures and reports errors. The exit code is 1
 * when no case matches or one of them fails.
 */
using System.CommandLine;
using System.IO.Enumeration;

namespace Cinderline.Devkit;

/// <summary><c>devkit bench</c>: measures the time and the memory that a frame takes under set loads.</summary>
internal static class BenchCommand
{
    public static Command Describe()
    {
        var only = new Option<string>("--only")
        {
            HelpName = "PATTERN",
            Description = "Only cases with this in their name; * is any text.",
        };

        var command = new Command("bench", "Measures frames under load, and prints a line of JSON for each case.") { only };
        command.SetAction(given => Run(given.GetValue(only)));
        return command;
    }

    private static int Run(string? only)
    {
        var all = MarkedMethods.Find<BenchCaseAttribute, Bench>().ToList();
        // Without a pattern this becomes **, which matches all names. Case is ignored.
        var cases = all.FindAll(found => FileSystemName.MatchesSimpleExpression($"*{only}*", found.Mark.Name));
        if (cases.Count == 0)
        {
            Console.Error.WriteLine($"No case matches. There are: {string.Join(", ", all.Select(found => found.Mark.Name))}.");
            return 1;
        }

        // Counting the failures, rather than stopping at the first, lets the remaining cases still
        // run.
        return cases.Count(found => !Measure(found.Mark, found.Run)) == 0 ? 0 : 1;
    }

    /// <summary>False when the case logged an error, which makes its figures worthless.</summary>
    private static bool Measure(BenchCaseAttribute mark, Action<Bench> setUp)
    {
        using var host = new HeadlessHost(mark.Pack);
        var bench = new Bench(host);
        setUp(bench);
        object[] results = mark.InWindow ? WindowBench.Measure(bench, mark) : [bench.Measure(mark)];
        Array.ForEach(results, Figures.Print);
        // Comes after the measuring so that errors logged during the frames count too; the figures
        // are already printed by then.
        return host.ReportErrors(mark.Name, Console.Error);
    }
}
