namespace Cinderline.Engine;

/// <summary>The light that falls everywhere. Without one it is broad day, and point lights have nothing to add.</summary>
public sealed class GlobalLight : Light;
