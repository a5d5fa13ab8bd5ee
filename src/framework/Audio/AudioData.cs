namespace Orvel.Audio;

/// <summary>One entry of a sound table.</summary>
public sealed class AudioData
{
    [Field] public string audioName = "";
    [Field] public AudioType type;
    [Field] public SoundClip? audioClip;

    /// <summary>From 0 to 1. It applies twice to an effect: once to its source and once to each play.</summary>
    [Field] public float volume = 1f;

    [Field] public int priority = AudioSource.DefaultPriority;

    /// <summary>Counts only when the entry is played on a caller's own source.</summary>
    [Field] public float spatialBlend;

    /// <summary>The entry's own source, made when it is needed and destroyed when it has been idle.</summary>
    public AudioSource? source;

    [Field] public bool isLooping;
    [Field] public bool playOnAwake;
}
