namespace Zorvan;

/// <summary>Plays the sounds that templates name. An empty name means silence.</summary>
internal static class Sounds
{
    public static void Play(string name)
    {
        if (name.Length > 0)
        {
            AudioManager.Instance?.PlaySFX(name);
        }
    }

    /// <summary>For sounds that a crowd makes: not again within the sound's cooldown.</summary>
    public static void PlayLimited(string name)
    {
        if (name.Length > 0)
        {
            SoundEffectManager.Instance?.TryPlay(name);
        }
    }

    public static void PlayMusic(string name)
    {
        if (name.Length > 0)
        {
            AudioManager.Instance?.PlayMusic(name);
        }
    }

    public static void StopMusic(string name)
    {
        if (name.Length > 0)
        {
            AudioManager.Instance?.StopMusic(name);
        }
    }
}
