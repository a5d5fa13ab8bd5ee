/*
 * Bundles the devices that the engine reaches through IHost. Desktop code gets the concrete
 * display, input and sound, while the explicit members show the engine the same objects as
 * interfaces.
 */
namespace Cinderline.Desktop;

/// <summary>The engine's view of a desktop computer: a window, a sound device and a data folder.</summary>
internal sealed class DesktopHost(DataFolder data, Int2 windowSize) : IHost
{
    private const int BytesPerMegabyte = 1 << 20;

    public WindowDisplay Display { get; } = new() { WindowSize = windowSize };

    public InputQueue Input { get; } = new();

    public SoundOutput Sound { get; } = new();

    public IStorage Storage { get; } = new FileStorage(data.Location);

    public IClock Clock { get; } = new SystemClock();

    /// <summary>
    /// Memory is what the garbage collector may use, which a container's limit can lower.
    /// </summary>
    public DeviceInfo Device { get; } = new()
    {
        ProcessorCount = Environment.ProcessorCount,
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte),
    };

    IDisplay IHost.Display => Display;

    IInputSource IHost.Input => Input;

    ISoundOutput IHost.Sound => Sound;

    public void Write(LogEntry entry) => data.AppendToLog($"{DateTime.Now:HH:mm:ss.fff} {entry}");
}
