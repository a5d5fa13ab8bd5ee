namespace Cinderline.Bake.Sounds;

/// <summary>What an oscillator produces.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A square that is high for a quarter of its period: nasal, like a reed.</summary>
    Pulse,

    /// <summary>White noise; it has no pitch.</summary>
    Noise,

    /// <summary>Random pops, as many a second as the pitch says: gravel, embers, sparks.</summary>
    Crackle,

    /// <summary>A plucked string.</summary>
    String,
}
