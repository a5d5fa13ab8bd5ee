namespace Cinderline.Bake.Sounds;

/// <summary>Which frequencies a filter lets through: those below its cutoff, above it, or around it.</summary>
internal enum FilterKind
{
    Lowpass,
    Highpass,
    Bandpass,
}
