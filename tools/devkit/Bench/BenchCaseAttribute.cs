namespace Cinderline.Devkit;

/// <summary>Marks a static method that takes a <see cref="Bench"/> and sets up a load, whose frames are then measured.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class BenchCaseAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>Where assets are looked up until a scene names another pack.</summary>
    public string Pack { get; set; } = ContentLibrary.CommonPack;

    /// <summary>Enough for the pools to fill and for the runtime to optimise the hot code.</summary>
    public int WarmUpFrames { get; set; } = 1200;

    public int Frames { get; set; } = 1200;

    /// <summary>Measures whole frames in a real window, and the same quads through a plain sprite batch beside them.</summary>
    public bool InWindow { get; set; }
}
