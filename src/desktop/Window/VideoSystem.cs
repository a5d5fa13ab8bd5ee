namespace Cinderline.Desktop;

/// <summary>The connection to the desktop, made before any window is.</summary>
public static class VideoSystem
{
    private const string DriverHint = "SDL_VIDEODRIVER";
    private const float ShareOfDesktopHeight = 0.9f;
    private const int FallbackHeight = 720;
    private const int TallestWindow = 1920;

    /// <summary>Whether a Linux session names a display. Other systems always have one.</summary>
    public static bool NamesADisplay => !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");

    /// <summary>Connects to the display and returns the size of a portrait window that fits on it.</summary>
    /// <exception cref="LaunchException">There is no display.</exception>
    public static Int2 OpenDisplay()
    {
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2", Sdl.OverrideHint);

        // Without a display SDL falls back on drivers that draw where nobody can see it.
        if (!NamesADisplay || Sdl.InitSubsystem(Sdl.VideoSubsystem) != 0 || Sdl.VideoDriver is "offscreen" or "dummy")
        {
            throw new LaunchException("There is no display to open the game's window on.");
        }

        var fitting = Sdl.GetUsableBounds(0, out var desktop) == 0 ? (int)(desktop.Height * ShareOfDesktopHeight) : FallbackHeight;
        var height = Math.Min(fitting, TallestWindow) / 16 * 16;
        return new Int2(WindowDisplay.WidthFor(height), height);
    }

    /// <summary>Prepares for a window that is never shown, which needs no display.</summary>
    public static void OpenOutOfSight()
    {
        if (!NamesADisplay)
        {
            Sdl.SetHint(DriverHint, "offscreen", Sdl.OverrideHint);
        }
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
