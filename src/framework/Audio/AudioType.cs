namespace Orvel.Audio;

/// <summary>Which of the two mute flags silences a sound.</summary>
public enum AudioType
{
    SFX = 0,
    BGM = 1,
}
