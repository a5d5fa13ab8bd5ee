namespace Cinderline.Engine;

/// <summary>One layer of a skeleton's animation: the clip that plays, the one it fades from, and those that wait their turn.</summary>
internal sealed class SkeletonTrack
{
    private Queue<Request>? _waiting;
    private Request _current;
    private bool _isOver;
    private RigClip? _fadingClip;
    private float _fadingTime;
    private float _fadeSeconds;
    private float _fadeElapsed;

    public RigClip? Clip => _current.Clip;

    public float Time { get; private set; }

    public void Play(in Request request, float fadeSeconds)
    {
        _waiting?.Clear();
        Start(request, fadeSeconds);
    }

    public void Queue(in Request request, float fadeSeconds)
    {
        if (Clip is null || _isOver)
        {
            Start(request, fadeSeconds);
        }
        else
        {
            (_waiting ??= []).Enqueue(request);
        }
    }

    public void Clear() => Play(default, 0f);

    public void Seek(float time) => Time = Math.Clamp(time, 0f, Clip?.Length ?? 0f);

    /// <summary>Moves on, and gives the request whose clip reached its end meanwhile.</summary>
    public Request? Advance(float seconds, float fadeSeconds)
    {
        _fadeElapsed += seconds;
        if (Clip is not { } clip || _isOver)
        {
            return null;
        }

        Time += seconds;
        if (Time + Engine.Time.Tolerance < clip.Length)
        {
            return null;
        }

        var ended = _current;
        var excess = MathF.Max(Time - clip.Length, 0f);
        Time = clip.Length;
        if (_waiting is { Count: > 0 })
        {
            Start(_waiting.Dequeue(), fadeSeconds);
            Seek(excess);
        }
        else if (ended.Loop)
        {
            Time = excess % clip.Length;
        }
        else
        {
            _isOver = true;
        }

        return ended;
    }

    public void ApplyTo(RigPose pose)
    {
        if (Clip is not { } clip)
        {
            return;
        }

        if (_fadingClip is not null && _fadeElapsed < _fadeSeconds)
        {
            pose.ApplyFading(clip, Time, _fadingClip, _fadingTime, _fadeElapsed / _fadeSeconds);
        }
        else
        {
            pose.Apply(clip, Time);
        }
    }

    private void Start(in Request request, float fadeSeconds)
    {
        _fadingClip = Clip;
        _fadingTime = Time;
        _fadeElapsed = 0f;

        // A fade must not swallow a short clip such as a flinch.
        _fadeSeconds = MathF.Min(fadeSeconds, (request.Clip?.Length ?? 0f) / 4f);
        _current = request;
        _isOver = false;
        Time = 0f;
    }

    /// <summary>A clip that a track is asked to play, and what to call when it reaches its end.</summary>
    public readonly record struct Request(RigClip? Clip, bool Loop, Action? OnComplete);
}
