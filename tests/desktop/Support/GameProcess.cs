using System.Diagnostics;

namespace Cinderline.Desktop.Tests;

/// <summary>The game as a process of its own, with the gallery's components in it, seen from outside as a player sees it.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly VirtualDisplay? _display;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    /// <param name="home">Stands in for the user's data folder.</param>
    /// <param name="programFolder">Where a copy of the program lies, if not beside the tests.</param>
    public GameProcess(VirtualDisplay? display, string home, string arguments, string? programFolder = null)
    {
        var program = Path.Combine(programFolder ?? AppContext.BaseDirectory, "Cinderline.Gallery.dll");
        _display = display;
        DataFolder = Path.Combine(home, "cinderline");
        _process = Process.Start(new ProcessStartInfo("dotnet", $"\"{program}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = home,

                // With no recording set up in this file, OpenAL finds no device.
                ["ALSOFT_DRIVERS"] = "wave",
                ["ALSOFT_CONF"] = Path.Combine(home, "openal.conf"),
            },
        })!;
        _output = _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public string DataFolder { get; }

    public string[] Log => File.Exists(LogFile) ? File.ReadAllLines(LogFile) : [];

    public string Window => field ??= FindWindow();

    private string LogFile => Path.Combine(DataFolder, "game.log");

    public int TimesLogged(string text) => Log.Count(line => line.Contains(text));

    public void WaitForLog(string text, int times = 1)
    {
        Processes.WaitUntil(() => TimesLogged(text) >= times || _process.HasExited);
        var errors = _process.HasExited ? _errors.Result : "";
        Assert.True(TimesLogged(text) >= times, $"'{text}' was not logged {times} time(s). {errors}\n{string.Join('\n', Log.TakeLast(10))}");
    }

    /// <summary>Waits until frames have been shown that began after this call.</summary>
    public void WaitForFrames() => WaitForLog("beat", TimesLogged("beat") + 2);

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Processes.Patience), "The game is still running.");
        return (_process.ExitCode, _output.Result, _errors.Result);
    }

    public int Close()
    {
        CloseButton.Press(_display!.Name, long.Parse(Window));
        return WaitForExit().ExitCode;
    }

    /// <summary>What the window shows at this moment.</summary>
    public PixelTexture Look()
    {
        var geometry = _display!.Do($"getwindowgeometry --shell {Window}").Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return _display.Photograph(new Int2(geometry["X"], geometry["Y"]), new Int2(geometry["WIDTH"], geometry["HEIGHT"]));
    }

    /// <summary>Takes a picture of the window, and leaves it in artifacts/gallery to be looked at.</summary>
    public PixelTexture Photograph(string name)
    {
        WaitForFrames();
        var picture = Look();

        var folder = Directory.CreateDirectory(Path.Combine(ContentLibrary.Default.BakedDirectory, "..", "gallery"));
        File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), picture.ToPng());
        return picture;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private string FindWindow()
    {
        var window = "";
        Processes.WaitUntil(() => (window = _display!.Do("search --onlyvisible --name ^Cinderline$")) != "" || _process.HasExited);
        Assert.True(window != "", $"No window opened.\n{string.Join('\n', Log)}");
        return window;
    }
}
