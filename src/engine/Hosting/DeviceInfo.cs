namespace Cinderline.Engine;

/// <summary>What kind of computer the game runs on. The defaults describe an ordinary desktop.</summary>
public sealed record DeviceInfo
{
    public bool IsMobile { get; init; }

    public int ProcessorCount { get; init; } = 4;

    public int MemoryMegabytes { get; init; } = 8192;

    public int GraphicsMemoryMegabytes { get; init; } = 2048;

    /// <summary>The shader model times ten.</summary>
    public int ShaderLevel { get; init; } = 30;
}
