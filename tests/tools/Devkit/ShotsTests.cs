/*
 * Runs the built devkit as a separate process with its shots command limited to the sheets, then
 * checks the exit code, the printed file names and one PNG it drew.
 */
using System.Diagnostics;
using Cinderline.Engine;

namespace Cinderline.Tools.Tests;

public sealed class ShotsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("cinderline-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task ContactSheetsAreDrawnWithoutADisplay()
    {
        var cancellation = TestContext.Current.CancellationToken;
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "devkit.dll"), "shots", _folder.FullName, "--only", "sheets/*"];
        // A null value removes DISPLAY from the child's environment, so drawing cannot lean on the
        // desktop of whoever runs the test.
        using var devkit = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = null } })!;

        // Output is drained before the wait, since a child blocked on a full pipe would never
        // exit.
        var files = await devkit.StandardOutput.ReadToEndAsync(cancellation);
        await devkit.WaitForExitAsync(cancellation);

        Assert.Equal(0, devkit.ExitCode);
        Assert.Contains("sprites-common-1.png", files);
        var sheet = PixelTexture.FromPng(File.ReadAllBytes(Path.Combine(_folder.FullName, "sheets", "rigs-game-hero.png")));
        Assert.True(sheet.Pixels.Distinct().Count() > 500, "The sheet shows flat cells only.");
    }
}
