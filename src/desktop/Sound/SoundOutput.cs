using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Audio;

namespace Cinderline.Desktop;

/// <summary>
/// Plays voices on the sound device, turning the whole mix down for as long as it would clip. Silent without a device.
/// </summary>
internal sealed class SoundOutput : ISoundOutput, IDisposable
{
    private const int MostVoices = 32;
    private const int MostVoicesOfOneClip = 4;
    private const float Ceiling = 0.9f;
    private const float RecoveryPerSecond = 0.5f;
    private const int NoVoice = 0;

    /// <summary>Where the preloading thread reads samples to.</summary>
    [ThreadStatic] private static byte[]? _scratch;

    private readonly ConcurrentDictionary<SoundClip, Lazy<LoadedSound>> _sounds = [];
    private readonly List<Voice> _voices = [];

    // Opened when first needed: a start that fails earlier then ends without the sound drivers' own complaints.
    private readonly Lazy<bool> _hasDevice = new(OpenDevice);

    private Task _preloading = Task.CompletedTask;
    private int _lastNumber = NoVoice;
    private float _gain = 1f;

    /// <summary>While set, every voice waits where it is.</summary>
    public bool IsHeld
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _voices.ForEach(ApplyPause);
            }
        }
    }

    /// <summary>Opens the device and hands it the clips on another thread, so that no frame has to.</summary>
    public void Preload(SoundClip[] clips) => _preloading = Task.Run(() =>
    {
        // One buffer serves every clip read here. A new one for each would leave as much garbage as there is music, and large
        // garbage lingers until the collector's rare full passes.
        _scratch = new byte[clips.Select(clip => clip.SampleBytes).DefaultIfEmpty().Max()];
        try
        {
            foreach (var clip in _hasDevice.Value ? clips : [])
            {
                Load(clip);
            }
        }
        finally
        {
            _scratch = null;
        }

        // What starting the game left behind goes too. In the background, as the first frames may be on their way: the frame
        // loop stops for a moment instead of the time that a full collection takes.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    });

    /// <summary>Call once a frame with the real time that has passed.</summary>
    public void Update(float seconds)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            switch (voice.Player.State)
            {
                case SoundState.Stopped:
                    Retire(i);
                    break;
                case SoundState.Playing:
                    _voices[i] = voice with { Age = voice.Age + seconds };
                    break;
            }
        }

        KeepUnderCeiling(MathF.Min(1f, _gain + RecoveryPerSecond * seconds));
    }

    public int Play(SoundClip clip, float volume, bool loops, int priority)
    {
        if (!_hasDevice.Value)
        {
            return NoVoice;
        }

        var sound = Load(clip);
        if ((!loops && HasJustStarted(sound, volume)) || !MakeRoom(sound, priority))
        {
            return NoVoice;
        }

        var voice = new Voice(++_lastNumber, sound, sound.Borrow(), volume, loops, priority);
        _voices.Add(voice);
        KeepUnderCeiling(_gain);
        voice.Player.IsLooped = loops;
        voice.Player.Volume = volume * _gain;
        voice.Player.Play();
        ApplyPause(voice);
        return voice.Number;
    }

    public void SetVolume(int voice, float volume)
    {
        if (IndexOf(voice) is >= 0 and var index)
        {
            _voices[index] = _voices[index] with { Volume = volume };
            _voices[index].Player.Volume = volume * _gain;
        }
    }

    public void SetPaused(int voice, bool isPaused)
    {
        if (IndexOf(voice) is >= 0 and var index)
        {
            _voices[index] = _voices[index] with { IsPaused = isPaused };
            ApplyPause(_voices[index]);
        }
    }

    public void Stop(int voice)
    {
        if (IndexOf(voice) is >= 0 and var index)
        {
            Retire(index);
        }
    }

    public void Dispose()
    {
        while (_voices.Count > 0)
        {
            Retire(_voices.Count - 1);
        }

        // Unlike Wait this does not throw: a clip that could not be read has been reported if it was ever played.
        Task.WaitAny(_preloading);
        foreach (var sound in _sounds.Values.Where(sound => sound.IsValueCreated))
        {
            sound.Value.Dispose();
        }

        _sounds.Clear();
    }

    /// <summary>The clip is read on whichever thread asks for it first, into that thread's scratch buffer if it has one.</summary>
    private static Lazy<LoadedSound> MakeLoader(SoundClip clip) => new(() => new LoadedSound(clip, _scratch));

    private static bool OpenDevice()
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception fault) when (fault is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return false;
        }
    }

    private LoadedSound Load(SoundClip clip) => _sounds.GetOrAdd(clip, MakeLoader).Value;

    private int IndexOf(int number)
    {
        var index = _voices.Count - 1;
        while (index >= 0 && _voices[index].Number != number)
        {
            index--;
        }

        return index;
    }

    /// <summary>Copies of a clip that start in one frame would only add up to a louder one.</summary>
    private bool HasJustStarted(LoadedSound sound, float volume)
    {
        foreach (var voice in _voices)
        {
            if (voice.Sound == sound && voice.Age == 0f && voice.Volume >= volume)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where a limit is reached, ends the clip's oldest voice, or else the oldest of the least important.</summary>
    private bool MakeRoom(LoadedSound sound, int priority)
    {
        var copies = 0;
        var oldestCopy = 0;
        var leastImportant = _voices.Count - 1;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].Sound == sound)
            {
                copies++;
                oldestCopy = i;
            }

            if (_voices[i].Priority >= _voices[leastImportant].Priority)
            {
                leastImportant = i;
            }
        }

        if (copies >= MostVoicesOfOneClip)
        {
            Retire(oldestCopy);
        }
        else if (_voices.Count >= MostVoices && _voices[leastImportant].Priority >= priority)
        {
            Retire(leastImportant);
        }

        return _voices.Count < MostVoices;
    }

    /// <summary>The peaks of unrelated sounds seldom meet, so the loudest counts in full and the rest add up by their power.</summary>
    private void KeepUnderCeiling(float wantedGain)
    {
        var loudest = 0f;
        var power = 0f;
        foreach (var voice in _voices)
        {
            var peak = voice.IsPaused ? 0f : voice.Volume * voice.Sound.PeakNear(voice.Age, voice.Loops);
            loudest = MathF.Max(loudest, peak);
            power += peak * peak;
        }

        var expectedPeak = loudest + MathF.Sqrt(MathF.Max(0f, power - loudest * loudest));
        var gain = expectedPeak * wantedGain > Ceiling ? Ceiling / expectedPeak : wantedGain;
        if (gain == _gain)
        {
            return;
        }

        _gain = gain;
        foreach (var voice in _voices)
        {
            voice.Player.Volume = voice.Volume * gain;
        }
    }

    private void ApplyPause(Voice voice)
    {
        var waits = IsHeld || voice.IsPaused;
        if (waits && voice.Player.State == SoundState.Playing)
        {
            voice.Player.Pause();
        }
        else if (!waits && voice.Player.State == SoundState.Paused)
        {
            voice.Player.Resume();
        }
    }

    private void Retire(int index)
    {
        _voices[index].Sound.Return(_voices[index].Player);
        _voices.RemoveAt(index);
    }

    /// <summary>A clip that plays on one of the device's players.</summary>
    private readonly record struct Voice(
        int Number, LoadedSound Sound, SoundEffectInstance Player, float Volume, bool Loops, int Priority)
    {
        public float Age { get; init; }

        public bool IsPaused { get; init; }
    }
}
