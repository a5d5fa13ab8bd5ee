namespace Cinderline.Engine;

/// <summary>The headless host's sound output: it plays nothing and remembers everything.</summary>
public sealed class RecordingSoundOutput : ISoundOutput
{
    private readonly List<RecordedSound> _played = [];
    private int _firstVoice;

    /// <summary>Every sound started since the last <see cref="Clear"/>, oldest first.</summary>
    public IReadOnlyList<RecordedSound> Played => _played;

    /// <summary>How often the clip with this asset name was started.</summary>
    public int TimesPlayed(string clipName) => _played.Count(sound => sound.Name == clipName);

    public void Clear()
    {
        _firstVoice += _played.Count;
        _played.Clear();
    }

    public int Play(SoundClip clip, float volume, bool loops, int priority)
    {
        _played.Add(new RecordedSound(clip, volume, loops));
        return _firstVoice + _played.Count - 1;
    }

    public void SetVolume(int voice, float volume) => Find(voice)?.Volume = volume;

    public void SetPaused(int voice, bool isPaused) => Find(voice)?.IsPaused = isPaused;

    public void Stop(int voice) => Find(voice)?.IsStopped = true;

    private RecordedSound? Find(int voice) => voice >= _firstVoice ? _played[voice - _firstVoice] : null;
}
