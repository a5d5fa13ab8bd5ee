namespace Cinderline.Engine;

/// <summary>Plays its own clip, and any number of one-shots over it. Sound runs in real time, whatever the time scale.</summary>
public sealed class AudioSource : Component
{
    public const int DefaultPriority = 128;

    private readonly List<Voice> _voices = [];
    private bool _isPaused;
    private float _appliedGain;

    [Field]
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1. It also scales the one-shots.</summary>
    [Field]
    public float Volume
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            ApplyGain();
        }
    } = 1f;

    /// <summary>Silences the source without stopping it.</summary>
    [Field]
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    }

    /// <summary>Read when <see cref="Play"/> is called.</summary>
    [Field]
    public bool Loops { get; set; }

    [Field]
    public bool PlaysOnEnable { get; set; }

    /// <summary>From 0, the last to give way when voices run short, to 256.</summary>
    [Field]
    public int Priority { get; set; } = DefaultPriority;

    /// <summary>How much the distance to the listener counts, from 0 (not at all) to 1.</summary>
    [Field]
    public float SpatialBlend { get; set; }

    [Field]
    public AudioRolloff Rolloff { get; set; }

    [Field]
    public float MinDistance { get; set; } = 1f;

    [Field]
    public float MaxDistance { get; set; } = 100f;

    /// <summary>True while the clip or a one-shot runs, even unheard; false while paused.</summary>
    public bool IsPlaying => _voices.Count > 0 && !_isPaused;

    private static ISoundOutput Output => Application.Host.Sound;

    private float Gain => IsMuted ? 0f : Volume * DistanceGain;

    private float DistanceGain
    {
        get
        {
            if (SpatialBlend <= 0f || AudioListener.Current is not { } listener)
            {
                return 1f;
            }

            var distance = MathF.Min(Vector3.Distance(listener.Transform.Position, Transform.Position), MaxDistance);
            if (distance <= MinDistance)
            {
                return 1f;
            }

            var heard = Rolloff == AudioRolloff.Linear ? (MaxDistance - distance) / (MaxDistance - MinDistance) : MinDistance / distance;
            return float.Lerp(1f, heard, MathF.Min(SpatialBlend, 1f));
        }
    }

    /// <summary>Plays the clip from its beginning, in place of any earlier run of it.</summary>
    public void Play()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].IsOneShot)
            {
                Output.Stop(_voices[i].Number);
                _voices.RemoveAt(i);
            }
        }

        Start(Clip, 1f, isOneShot: false);
    }

    /// <summary>Plays a clip once over whatever else sounds, at the source's volume times <paramref name="scale"/>.</summary>
    public void PlayOnce(SoundClip? clip, float scale = 1f) => Start(clip, Math.Clamp(scale, 0f, 1f), isOneShot: true);

    public void Stop()
    {
        foreach (var voice in _voices)
        {
            Output.Stop(voice.Number);
        }

        _voices.Clear();
        _isPaused = false;
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnLateUpdate()
    {
        for (var i = _voices.Count - 1; i >= 0 && !_isPaused; i--)
        {
            _voices[i] = _voices[i] with { SecondsLeft = _voices[i].SecondsLeft - Time.UnscaledDelta };
            if (_voices[i].SecondsLeft <= -Time.LongestFrame)
            {
                // A frame of grace, since the first frame's time had partly passed before the voice began.
                _voices.RemoveAt(i);
            }
        }

        ApplyGain();
    }

    protected override void OnDisable() => Stop();

    private void Start(SoundClip? clip, float scale, bool isOneShot)
    {
        if (clip is null || !IsLive)
        {
            return;
        }

        Resume();
        ApplyGain();
        var loops = Loops && !isOneShot;
        var number = Output.Play(clip, _appliedGain * scale, loops, Priority);
        _voices.Add(new Voice(number, scale, isOneShot, loops ? float.PositiveInfinity : clip.Length));
    }

    private void SetPaused(bool isPaused)
    {
        if (isPaused == _isPaused)
        {
            return;
        }

        _isPaused = isPaused;
        foreach (var voice in _voices)
        {
            Output.SetPaused(voice.Number, isPaused);
        }
    }

    private void ApplyGain()
    {
        var gain = IsLive ? Gain : 0f;
        if (gain == _appliedGain)
        {
            return;
        }

        _appliedGain = gain;
        foreach (var voice in _voices)
        {
            Output.SetVolume(voice.Number, _appliedGain * voice.Scale);
        }
    }

    /// <summary>A sound that the source has started, and how long it has left to run.</summary>
    private readonly record struct Voice(int Number, float Scale, bool IsOneShot, float SecondsLeft);
}
