namespace Cinderline.Desktop;

/// <summary>The engine's view of a desktop computer: a window, a sound device and a data folder.</summary>
internal sealed class DesktopHost(DataFolder data, IDisplay display, IInputSource input, ISoundOutput sound) : IHost
{
    private const int BytesPerMegabyte = 1 << 20;

    public IDisplay Display => display;

    public IInputSource Input => input;

    public ISoundOutput Sound => sound;

    public IStorage Storage { get; } = new FileStorage(data.Location);

    public IClock Clock { get; } = new SystemClock();

    public DeviceInfo Device { get; } = new()
    {
        ProcessorCount = Environment.ProcessorCount,
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte),
    };

    public void Write(LogEntry entry) => data.AppendToLog($"{DateTime.Now:HH:mm:ss.fff} {entry}");
}
