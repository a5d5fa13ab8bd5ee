using System.Diagnostics;

namespace Cinderline.Desktop.Tests;

/// <summary>Waiting for other processes, with enough patience for a busy computer.</summary>
internal static class Processes
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Sends the signal that a desktop sends at log-out, so that the process cleans up after itself.</summary>
    public static void AskToEnd(Process process)
    {
        if (!process.HasExited)
        {
            using var signal = Process.Start("sh", ["-c", $"kill {process.Id}"]);
            if (!process.WaitForExit(Patience))
            {
                process.Kill();
            }
        }
    }

    public static bool WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
            {
                return false;
            }

            Thread.Sleep(20);
        }

        return true;
    }
}
