/*
 * Passes a sound's name on to the audio manager, and does nothing when the name is empty or no
 * manager exists, so callers need no checks of their own.
 */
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
