namespace Cinderline.Engine;

/// <summary>Plays keyed clips, written in the template, over the objects around it for as long as it is enabled.</summary>
public sealed class Animator : Component
{
    [Field] private Dictionary<string, AnimatorClip> _clips = [];

    /// <summary>The clip that starts whenever the animator is enabled; by default the first.</summary>
    [Field] private string? _startWith;

    private AnimatorClip? _playing;
    private bool _wasAskedWhileOff;
    private float _time;

    /// <summary>Ignores the game's time scale.</summary>
    [Field] public bool Unscaled { get; set; }

    /// <summary>Starts a clip from its beginning. A name that the animator lacks is logged and changes nothing.</summary>
    public void Play(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
        {
            Log.Error(Lacks(name));
            return;
        }

        _wasAskedWhileOff = !IsLive;
        Begin(clip);
    }

    protected override void OnValidate()
    {
        if (_startWith is not null && !_clips.ContainsKey(_startWith))
        {
            throw new InvalidOperationException(Lacks(_startWith));
        }

        foreach (var (name, clip) in _clips)
        {
            if (clip.FindFault() is { } fault)
            {
                throw new InvalidOperationException($"The clip '{name}' of '{SceneObject}' {fault}.");
            }
        }
    }

    protected override void OnEnable()
    {
        if (!_wasAskedWhileOff)
        {
            Begin(_startWith is null ? _clips.Values.FirstOrDefault() : _clips[_startWith]);
        }

        _wasAskedWhileOff = false;
    }

    protected override void OnAnimate()
    {
        if (_playing is not { } clip)
        {
            return;
        }

        _time += Unscaled ? Time.UnscaledDelta : Time.Delta;
        if (clip.Loop)
        {
            _time = Scalar.Wrap(_time, clip.Length);
        }
        else if (_time >= clip.Length)
        {
            _time = clip.Length;
            _playing = null;
        }

        clip.Apply(_time);
    }

    private void Begin(AnimatorClip? clip)
    {
        _playing = clip;
        _time = 0f;
        clip?.Apply(0f);
    }

    private string Lacks(string name) => $"The animator of '{SceneObject}' has no clip named '{name}'.";
}
