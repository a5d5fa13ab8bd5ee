namespace Cinderline.Engine;

/// <summary>The place from which sources with a spatial blend are heard. Without one, distance makes no difference.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Live = [];

    /// <summary>The listener that was enabled last.</summary>
    public static AudioListener? Current => Live.Count > 0 ? Live[^1] : null;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
