namespace Cinderline.Engine;

/// <summary>Everything that the engine knows of the world outside it.</summary>
public interface IHost
{
    IDisplay Display { get; }

    IInputSource Input { get; }

    ISoundOutput Sound { get; }

    IStorage Storage { get; }

    IClock Clock { get; }

    DeviceInfo Device { get; }

    void Write(LogEntry entry);
}
