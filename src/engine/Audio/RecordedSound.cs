namespace Cinderline.Engine;

/// <summary>One voice of a <see cref="RecordingSoundOutput"/>, as the engine last left it.</summary>
public sealed class RecordedSound(SoundClip clip, float volume, bool loops)
{
    public SoundClip Clip { get; } = clip;

    /// <summary>The clip's asset name.</summary>
    public string Name => Clip.Name;

    public bool Loops { get; } = loops;

    public float Volume { get; internal set; } = volume;

    public bool IsPaused { get; internal set; }

    /// <summary>Whether the engine cut it off; a clip that merely ran to its end was never stopped.</summary>
    public bool IsStopped { get; internal set; }

    public override string ToString() => Name;
}
