/*
 * Starts the gallery program with different command lines and judges by exit code, output, log and
 * data folder whether it runs or refuses. Tests that expect a refusal pass the process to
 * AssertRefused, which waits for it to end; those that expect a running game first wait for a log
 * line, which shows that start-up got that far. Games started within one test share its Home, and
 * so one data folder, which is how a second copy meets the first.
 */
namespace Cinderline.Desktop.Tests;

public sealed class LaunchTests : DesktopTest
{
    /// <summary>
    /// Stage 0 lies below the range, "two" is no number and 11 is one past the last of ten stages.
    /// The two folders differ: /proc/version is a file, so nothing can lie beneath it, while /proc
    /// is a folder that takes no new entries.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen", false)]
    [InlineData("--scene", "--scene", false)]
    [InlineData("--scene nowhere", "no scene named 'nowhere'", false)]
    [InlineData("--scene scene_gameplay", "only be entered from 'scene_main'", false)]
    [InlineData("--scene gallery_ui --stage 0", "stage must be", false)]
    [InlineData("--scene gallery_ui --stage two", "stage must be", false)]
    [InlineData("--scene scene_demo --stage 11", "'scene_demo' has stages 1 to 10, not 11.", false)]
    [InlineData("--scene pipe_capture --stage 11", "'pipe_capture' has stages 1 to 10, not 11.", false)]
    [InlineData("--scene gallery_ui --data-dir /proc/version/saves", "cannot be written", true)]
    [InlineData("--scene gallery_ui --data-dir /proc", "cannot be written", true)]
    public void BadOptionsGiveOneLineAndAFolderThatCannotBeWrittenABox(string arguments, string expected, bool boxed)
    {
        using var game = Launch(arguments);

        AssertRefused(game, expected, boxed);
        // DataFolder is the default place under Home, so a refused start must leave it uncreated
        // even when --data-dir named another.
        Assert.False(Directory.Exists(game.DataFolder));
    }

    [Theory]
    [InlineData("pipe_demo", 10)]
    [InlineData("scene_main", 11)]
    public void AStageThatTheSceneHasStartsItAndASceneWithoutStagesPaysItNoHeed(string scene, int stage)
    {
        using var game = Launch($"--scene {scene} --stage {stage}");

        game.WaitForLog($"{scene} is open");
        Assert.Equal(0, game.Close());
    }

    [Fact]
    public void WithoutADisplayItSaysSo()
    {
        using var game = new GameProcess(display: null, Home, "--scene gallery_ui");

        AssertRefused(game, "no display", boxed: false);
    }

    [Theory]
    [InlineData("--help", "Scenes:")]
    [InlineData("--version", "1.0.0")]
    public void HelpAndVersionNeedNoDisplay(string option, string expected)
    {
        using var game = new GameProcess(display: null, Home, option);

        var (exitCode, output, _) = game.WaitForExit();

        Assert.Equal(0, exitCode);
        Assert.Contains(expected, output);
        Assert.DoesNotContain("gallery_ui", output);
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayAndAKilledOneLeavesNoLockAndItsLog()
    {
        using (var first = Launch("--scene gallery_ui --stage 3"))
        {
            // The first copy must be well under way before the second starts, or either could be
            // the one turned away.
            first.WaitForLog("stage 3");
            using var second = Launch("--scene gallery_ui");

            AssertRefused(second, "already running", boxed: true);
            // Two further beats prove that the first copy outlived the refusal; the single "stage
            // 3" and the absent previous log prove that the second left its log alone.
            first.WaitForFrames();
            Assert.Equal(1, first.TimesLogged("stage 3"));
            Assert.False(File.Exists(PreviousLog(first)));
        }

        // Leaving the block above killed the first copy, so this start succeeds only if no lock
        // outlived it.
        using var third = Launch("--scene gallery_ui --stage 4");
        third.WaitForLog("stage 4");
        Assert.Equal(0, third.TimesLogged("stage 3"));
        Assert.Contains(File.ReadAllLines(PreviousLog(third)), line => line.Contains("stage 3"));
    }

    [Fact]
    public void BrokenContentIsNamedByFileAndLine()
    {
        var copy = Directory.CreateDirectory(Path.Combine(Home, "program")).FullName;
        // GetFiles takes only the top level, so the subfolders are linked further down. Deleting
        // Home afterwards removes those links, not what they point to.
        foreach (var file in new DirectoryInfo(AppContext.BaseDirectory).GetFiles())
        {
            file.CopyTo(Path.Combine(copy, file.Name));
        }

        var scenes = Directory.CreateDirectory(Path.Combine(copy, "content", "broken", "scenes")).FullName;
        // Teapot stands on the fourth line of this text, hence the expected "wreck.yaml:4".
        File.WriteAllText(Path.Combine(scenes, "wreck.yaml"), "children:\n  Thing:\n    components:\n      Teapot: {}\n");
        Directory.CreateSymbolicLink(Path.Combine(copy, "runtimes"), Path.Combine(AppContext.BaseDirectory, "runtimes"));
        Directory.CreateSymbolicLink(Path.Combine(copy, "baked"), ContentLibrary.Default.BakedDirectory);
        Directory.CreateSymbolicLink(Path.Combine(copy, "content", "common"), ContentLibrary.Default.FindPack("common")!.Directory);
        using var game = new GameProcess(Display, Home, "--scene wreck", copy);

        AssertRefused(game, "wreck.yaml:4", boxed: true);
    }

    private static string PreviousLog(GameProcess game) => Path.Combine(game.DataFolder, "game.previous.log");

    /// <summary>The refusal is one line on standard error, and the same words in a message box when the player may have no terminal.</summary>
    private static void AssertRefused(GameProcess game, string expected, bool boxed)
    {
        var (exitCode, output, errors) = game.WaitForExit();
        Assert.NotEqual(0, exitCode);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(expected, line);
        var boxes = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(shown => shown.StartsWith("Message box: "));
        // Comparing the whole list also fails on an unexpected or repeated box.
        Assert.Equal(boxed ? ["Message box: " + line] : [], boxes);
    }
}
