/*
 * Drives a running game with pointer, keys and focus changes, then reads the effect from its log,
 * or from the WAV file that OpenAL writes instead of playing sound. Each test waits for frames
 * before it sends input, so that the scene is there to receive it.
 */
using System.Runtime.InteropServices;

namespace Cinderline.Desktop.Tests;

public sealed class WindowTests : DesktopTest
{
    private const string OverTheButton = "140 500";

    [Fact]
    public void TwentyInstantClicksAllArriveEvenWithoutASoundDevice()
    {
        using var game = Launch("--scene gallery_ui");
        game.WaitForFrames();

        Display.Do($"mousemove --window {game.Window} {OverTheButton} click --repeat 20 --delay 0 1");
        game.WaitForLog("clicked", 20);

        // Closing first makes the log final, so the exact counts also catch a click that arrived
        // twice.
        Assert.Equal(0, game.Close());
        Assert.Equal(20, game.TimesLogged("clicked"));
        Assert.Equal(1, game.TimesLogged("quit"));
    }

    [Fact]
    public void AClickIsHeard()
    {
        var recording = Path.Combine(Home, "mix.wav");
        // GameProcess points OpenAL's settings at this path, so the file must be written before
        // Launch.
        File.WriteAllText(Path.Combine(Home, "openal.conf"), $"sample-type = int16\n[wave]\nfile = {recording}\n");
        using var game = Launch("--scene gallery_ui");
        game.WaitForFrames();
        Assert.False(File.Exists(recording) && Peak(recording) > 0.05f, "Something was heard before the click.");

        Display.Do($"mousemove --window {game.Window} {OverTheButton} click 1");

        Assert.True(Processes.WaitUntil(() => File.Exists(recording) && Peak(recording) > 0.05f), "The recording stayed silent.");
    }

    [Fact]
    public void KeysSteerAndLosingTheFocusHoldsTheGameAndLetsGoOfThem()
    {
        using var game = Launch("--scene gallery_ui");
        game.WaitForFrames();
        Display.Do($"windowfocus --sync {game.Window}");
        game.WaitForFrames();

        Display.Do("keydown Left");
        game.WaitForLog("joystick -1 0");
        Display.Do("keyup Left keydown w");
        game.WaitForLog("joystick 0 1");

        var desktop = Display.Do("search --maxdepth 0 --name \"\"");
        // The key goes up while the root window has the focus, so the game sees no release and
        // must let go of the key by itself to log "joystick 0 0".
        Display.Do($"mousemove 0 0 windowfocus {desktop} keyup w");
        Assert.True(Processes.WaitUntil(() => IsStill(game)), "Frames went on in the background.");

        Display.Do($"windowfocus {game.Window}");
        game.WaitForFrames();
        Assert.EndsWith("joystick 0 0", game.Log.Last(line => line.Contains("joystick")));
    }

    private static bool IsStill(GameProcess game)
    {
        var beats = game.TimesLogged("beat");
        Thread.Sleep(TimeSpan.FromSeconds(2));
        return game.TimesLogged("beat") == beats;
    }

    private static float Peak(string recording)
    {
        const int HeaderSize = 68;
        var bytes = File.ReadAllBytes(recording).Skip(HeaderSize).ToArray();
        // Dividing before Math.Abs turns the sample into a float, so -32768 cannot overflow a
        // short. A file without samples yet gives 0.
        return MemoryMarshal.Cast<byte, short>(bytes).ToArray().Select(sample => Math.Abs(sample / 32768f)).DefaultIfEmpty().Max();
    }
}
