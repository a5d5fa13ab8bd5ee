namespace Cinderline.Devkit;

/// <summary>Tells the developer what went wrong inside a headless application.</summary>
internal static class LoggedErrors
{
    /// <summary>Writes each different error once, under the name of what was running. True when there was none.</summary>
    public static bool ReportErrors(this HeadlessHost host, string name, TextWriter output)
    {
        foreach (var error in host.Errors.Distinct())
        {
            output.WriteLine($"{name}: {error}");
        }

        return !host.Errors.Any();
    }
}
