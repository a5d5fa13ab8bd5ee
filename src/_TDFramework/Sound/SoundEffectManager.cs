namespace TD;

/// <summary>
/// Plays the sounds of a battle, each listed one at most once in its cooldown: a hundred hits in a frame make one sound.
/// </summary>
public sealed class SoundEffectManager : ManualSingletonMono<SoundEffectManager>
{
    private const float LongAgo = -999f;

    private readonly Dictionary<string, float> soundDict = [];
    private readonly Dictionary<string, float> lastPlayTimes = [];

    [Field] private SoundGroup[] _soundGroups = [];

    public void TryPlay(string soundName)
    {
        if (soundDict.TryGetValue(soundName, out var cooldown))
        {
            if (Time.Now - lastPlayTimes[soundName] < cooldown)
            {
                return;
            }

            lastPlayTimes[soundName] = Time.Now;
        }

        AudioManager.Instance?.PlaySFX(soundName);
    }

    /// <summary>What the sound hooks call: an empty name stands for silence.</summary>
    public static void PlayIfNamed(string soundName)
    {
        if (soundName.Length > 0)
        {
            Instance?.TryPlay(soundName);
        }
    }

    protected override void OnStart()
    {
        foreach (var group in _soundGroups)
        {
            soundDict[group.soundName] = group.cooldown;
            lastPlayTimes[group.soundName] = LongAgo;
        }
    }

    /// <summary>A sound and the seconds that must pass before it plays again.</summary>
    public sealed class SoundGroup
    {
        [Field] public string soundName = "";
        [Field] public float cooldown = 0.1f;
    }
}
