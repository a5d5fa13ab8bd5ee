using System.Buffers.Binary;
using System.Diagnostics;

namespace Cinderline.Desktop.Tests;

/// <summary>An X server of the test's own, with a pointer and keyboard to drive and a screen to read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    /// <summary>A desktop on which the game chooses a window of 540x960.</summary>
    private const string ScreenSize = "1280x1072x24";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("cinderline-display");
    private readonly Process _server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window tests need Xvfb.");
        string[] arguments = ["-displayfd", "1", "-screen", "0", ScreenSize, "-fbdir", _folder.FullName, "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException(_server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>
    /// Reads an area, given from the upper left, out of the file in which the server keeps its screen (the XWD format).
    /// </summary>
    public PixelTexture Photograph(Int2 corner, Int2 size)
    {
        var dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var (headerSize, stride, paletteSize) = (HeaderField(0), HeaderField(12), 12 * HeaderField(19));
        var picture = new PixelTexture(size);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            var at = headerSize + paletteSize + (corner.Y + i / size.X) * stride + (corner.X + i % size.X) * 4;
            picture.Pixels[i] = new ByteColor(dump[at + 2], dump[at + 1], dump[at]);
        }

        return picture;

        int HeaderField(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
    }

    public void Dispose()
    {
        Processes.AskToEnd(_server);
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
