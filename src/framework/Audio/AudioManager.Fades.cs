namespace Orvel.Audio;

// Changes of volume over time. One lowering, one fade-in and one fade-out can run at once.
public sealed partial class AudioManager
{
    private const float LoweringDivisor = 3f;

    private float _timeToReset;
    private bool _timerIsSet;
    private string? _tmpName;
    private float _tmpVol;
    private bool _isLowered;
    private bool _fadeOut;
    private bool _fadeIn;
    private string? _fadeInUsedString;
    private string? _fadeOutUsedString;

    /// <summary>Turns one sound down for a while; ignored while another is turned down.</summary>
    public void LowerVolume(string audioName, float duration)
    {
        if (_isLowered || FindOrReport(audioName) is not { } entry || !entry.source.Exists())
        {
            return;
        }

        _tmpName = audioName;
        _tmpVol = entry.volume;
        _timeToReset = Time.Now + duration;
        _timerIsSet = true;
        entry.source.Volume /= LoweringDivisor;
        _isLowered = true;
    }

    public void ResetVol()
    {
        if (GetAudioData(_tmpName) is { } entry && entry.source.Exists())
        {
            entry.source.Volume = IsMutedMusic(entry) ? 0f : _tmpVol;
        }

        _isLowered = false;
    }

    public void FadeOut(string audioName, float duration) => Instance?.StartRoutine(IFadeOut(audioName, duration));

    public void FadeIn(string audioName, float duration) => Instance?.StartRoutine(IFadeIn(audioName, duration));

    /// <summary>Fades at the pace that takes full volume to silence in <paramref name="duration"/>, then stops the source.</summary>
    public IEnumerator<Wait> IFadeOut(string audioName, float duration)
    {
        if (FindOrReport(audioName) is not { } entry)
        {
            yield return Wait.NextFrame;
            yield break;
        }

        if (_fadeOut)
        {
            Log.Info(
                $"Could not handle two fade outs at once : {audioName} , {_fadeOutUsedString}! Stopped the music {audioName}");
            StopMusic(audioName);
            yield break;
        }

        _fadeOut = true;
        _fadeOutUsedString = audioName;
        while (entry.source.Exists() && entry.source.Volume > 0f)
        {
            entry.source.Volume -= Step(duration);
            yield return Wait.NextFrame;
        }

        if (entry.source.Exists())
        {
            // The source may be played again before the clean-up takes it.
            entry.source.Stop();
            entry.source.Volume = entry.volume;
        }

        yield return Wait.Seconds(duration);
        _fadeOut = false;
    }

    public IEnumerator<Wait> IFadeIn(string audioName, float duration)
    {
        if (FindOrReport(audioName) is not { } entry || SourceOf(entry) is not { IsPlaying: false } source)
        {
            yield return Wait.NextFrame;
            yield break;
        }

        if (_fadeIn)
        {
            Log.Info($"Could not handle two fade ins at once: {audioName} , {_fadeInUsedString}! Played the music {audioName}");
            StopMusic(audioName);
            PlayMusic(audioName);
            yield break;
        }

        _fadeIn = true;
        _fadeInUsedString = audioName;
        source.Volume = 0f;
        source.Play();
        if (_isMuteMusic)
        {
            _fadeIn = false;
            yield break;
        }

        // It stops at the entry's volume, so that a fade with no time is not heard louder than the table says.
        while (source.Exists() && source.Volume < entry.volume)
        {
            source.Volume = MathF.Min(source.Volume + Step(duration), entry.volume);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(duration);
        _fadeIn = false;
    }

    /// <summary>This frame's share of a fade from silence to full volume. A fade with no time, or less, is done at once.</summary>
    private static float Step(float duration) => duration > 0f ? Time.Delta / duration : 1f;

    private bool IsMutedMusic(AudioData entry) => entry.type == AudioType.BGM && _isMuteMusic;

    private void EndLoweringWhenDue()
    {
        if (_timerIsSet && Time.Now >= _timeToReset)
        {
            ResetVol();
            _timerIsSet = false;
        }
    }
}
