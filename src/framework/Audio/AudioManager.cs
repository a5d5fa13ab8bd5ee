using Orvel.Utils;

namespace Orvel.Audio;

/// <summary>Plays effects and music by name from the sound tables, and keeps the two mute flags.</summary>
public sealed partial class AudioManager : ManualSingletonMono<AudioManager>
{
    public const string MUTE_MUSIC_KEY = "Orvel_MuteMusic";
    public const string MUTE_SFX_KEY = "Orvel_MuteSFX";

    private const float TIME_TO_CHECK_IDLE_AUDIO_SOURCE = 5f;
    private const float SpatialMinDistance = 1f;
    private const float SpatialMaxDistance = 50f;

    private readonly List<AudioData> _listAudioData = [];
    private readonly List<string> _lstIsPlayingMusic = [];
    private float _timeToCheckIdleAudioSource;
    private bool _isMuteMusic;
    private bool _isMuteSfx;

    /// <summary>The names started by <see cref="PlayMusic"/> and not yet ended by <see cref="StopMusic"/>.</summary>
    public IReadOnlyList<string> ListIsPlayingMusic => _lstIsPlayingMusic;

    public bool IsMuteMusic => _isMuteMusic;

    public bool IsMuteSfx => _isMuteSfx;

    public bool IsMuteAudio(AudioType type) => type switch
    {
        AudioType.SFX => _isMuteSfx,
        AudioType.BGM => _isMuteMusic,
        _ => false,
    };

    public AudioData? GetAudioData(string? audioName)
    {
        foreach (var entry in _listAudioData)
        {
            if (entry.audioName == audioName)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>Adds a source for the entry, not yet playing, to the registered manager's object.</summary>
    public AudioSource CreateAudioSource(AudioData a)
    {
        var source = (Instance ?? this).SceneObject.Add<AudioSource>();
        SetUp(source, a);
        source.Loops = a.isLooping;
        return source;
    }

    public void PlaySFX(string? audioName)
    {
        if (_isMuteSfx || string.IsNullOrEmpty(audioName))
        {
            return;
        }

        if (GetAudioData(audioName) is not { } entry)
        {
            Log.Warning(NotFound(audioName));
            return;
        }

        SourceOf(entry).PlayOnce(entry.audioClip, entry.volume);
    }

    /// <summary>Plays an effect at the place of the caller's source. A source that already has a clip keeps it.</summary>
    public void PlaySoundFromSource(string? audioName, AudioSource? audioSource, bool isChangeSound = false)
    {
        if (_isMuteSfx || string.IsNullOrEmpty(audioName) || !audioSource.Exists())
        {
            return;
        }

        if (audioSource.Clip is null || isChangeSound)
        {
            if (FindOrReport(audioName) is not { } entry)
            {
                return;
            }

            if (audioSource.Clip is null)
            {
                SetUp(audioSource, entry);
                audioSource.SpatialBlend = entry.spatialBlend;
                audioSource.Rolloff = AudioRolloff.Linear;
                audioSource.MinDistance = SpatialMinDistance;
                audioSource.MaxDistance = SpatialMaxDistance;
            }
        }

        audioSource.PlayOnce(audioSource.Clip);
    }

    /// <summary>Starts music unless it is playing. The table sets its volume, not <paramref name="volumDefault"/>.</summary>
    public void PlayMusic(string? audioName, float volumDefault = 1f)
    {
        if (string.IsNullOrEmpty(audioName) || FindOrReport(audioName) is not { } entry)
        {
            return;
        }

        var source = SourceOf(entry);
        if (source.IsPlaying)
        {
            return;
        }

        if (_isMuteMusic)
        {
            source.Volume = 0f;
        }

        source.Play();
        _lstIsPlayingMusic.Add(audioName);
    }

    public void StopMusic(string audioName)
    {
        if (FindMusicSource(audioName) is { } source)
        {
            source.Stop();
            _lstIsPlayingMusic.Remove(audioName);
        }
    }

    /// <summary>Paused music counts as idle, so it can be resumed only until the next clean-up.</summary>
    public void PauseMusic(string audioName) => FindMusicSource(audioName)?.Pause();

    public void UnPauseMusic(string audioName) => FindMusicSource(audioName)?.Resume();

    public bool IsMusicPlaying(string audioName) =>
        _lstIsPlayingMusic.Contains(audioName) && FindOrReport(audioName) is { } entry && SourceOf(entry).IsPlaying;

    public void MuteMusic(bool isMute = true)
    {
        _isMuteMusic = isMute;
        StoreFlag(MUTE_MUSIC_KEY, isMute);
        foreach (var entry in _listAudioData)
        {
            if (entry is { type: AudioType.BGM, audioClip: not null } && entry.source.Exists())
            {
                // The switch too: it may be on since creation, and it keeps a running fade-in or lowering from being heard.
                entry.source.IsMuted = isMute;
                entry.source.Volume = isMute ? 0f : GetAudioData(entry.audioName)!.volume;
            }
        }
    }

    public void MuteSfx(bool isMute = true)
    {
        _isMuteSfx = isMute;
        StoreFlag(MUTE_SFX_KEY, isMute);
        foreach (var entry in _listAudioData)
        {
            if (entry is { type: AudioType.SFX, audioClip: not null } && entry.source.Exists())
            {
                entry.source.IsMuted = isMute;
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _isMuteMusic = Preferences.GetInt(MUTE_MUSIC_KEY) == 1;
        _isMuteSfx = Preferences.GetInt(MUTE_SFX_KEY) == 1;
        _listAudioData.AddRange(AudioDataManager.Instance?.Database.SelectMany(table => table.Database) ?? []);
        foreach (var entry in _listAudioData.Where(entry => entry.playOnAwake))
        {
            // The entries are shared, and a second manager must not leave the first one's source sounding with no owner.
            if (entry.source.Exists())
            {
                entry.source.DestroyNow();
            }

            entry.source = CreateAudioSource(entry);
            entry.source.IsMuted = IsMuteAudio(entry.type);
            entry.source.Play();
        }
    }

    protected override void OnDestroy()
    {
        // The entries outlive scenes, and through a source they would keep its whole scene in memory.
        if (Instance == this)
        {
            _listAudioData.ForEach(entry => entry.source = null);
        }

        base.OnDestroy();
    }

    protected override void OnUpdate()
    {
        EndLoweringWhenDue();

        _timeToCheckIdleAudioSource += Time.Delta;
        if (_timeToCheckIdleAudioSource > TIME_TO_CHECK_IDLE_AUDIO_SOURCE)
        {
            DestroyIdleSources();
            _timeToCheckIdleAudioSource = 0f;
        }
    }

    private static string NotFound(string audioName) => "Sound name" + audioName + "not found!";

    private static void StoreFlag(string key, bool isSet)
    {
        Preferences.SetInt(key, isSet ? 1 : 0);
        Preferences.Save();
    }

    private static void SetUp(AudioSource source, AudioData entry)
    {
        source.Clip = entry.audioClip;
        source.Volume = entry.volume;
        source.Priority = entry.priority;
        source.PlaysOnEnable = entry.playOnAwake;
    }

    private AudioSource SourceOf(AudioData entry)
    {
        if (!entry.source.Exists())
        {
            entry.source = CreateAudioSource(entry);
        }

        return entry.source;
    }

    private AudioData? FindOrReport(string audioName)
    {
        var entry = GetAudioData(audioName);
        if (entry is null)
        {
            Log.Error(NotFound(audioName));
        }

        return entry;
    }

    private AudioSource? FindMusicSource(string audioName) =>
        FindOrReport(audioName) is { type: AudioType.BGM } entry && entry.source.Exists() ? entry.source : null;

    /// <summary>
    /// At once, since a source that lasted to the end of the frame would take along a sound started on it meanwhile.
    /// </summary>
    private void DestroyIdleSources()
    {
        var components = SceneObject.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is AudioSource { IsPlaying: false } idle)
            {
                idle.DestroyNow();
            }
        }
    }
}
