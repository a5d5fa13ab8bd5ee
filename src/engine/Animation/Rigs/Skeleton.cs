namespace Cinderline.Engine;

/// <summary>Plays and draws a <see cref="Rig"/>. It is posed only when it is drawn or asked for a bone.</summary>
public sealed class Skeleton : Renderer
{
    private const float UsualFadeSeconds = 0.08f;

    [Field] private Rig? _rig;

    /// <summary>The skin worn, or null for the rig's plain sprites.</summary>
    [Field] private string? _skin;

    /// <summary>The clip that starts on track 0 when the skeleton is created.</summary>
    [Field] private string? _clip;
    [Field] private bool _loop = true;

    private SkeletonTrack[] _tracks = [];
    private Sprite?[]? _skinSprites;
    private bool _wasSeen;

    /// <summary>Changing the rig clears the tracks and takes off the skin.</summary>
    public Rig? Rig
    {
        get => _rig;
        set
        {
            _rig = value;
            Skin = null;
            ClearTracks();
        }
    }

    /// <summary>The name of the skin worn; null for none. A name that the rig lacks is logged and changes nothing.</summary>
    public string? Skin
    {
        get => _skin;
        set
        {
            if (value is not null && _rig?.FindSkin(value) is null)
            {
                Log.Error(Lacks("skin", value));
                return;
            }

            _skin = value;
            _skinSprites = null;
        }
    }

    [Field] public float TimeScale { get; set; } = 1f;

    /// <summary>How long the bones take to go over from one clip to the next.</summary>
    [Field] public float FadeSeconds { get; set; } = UsualFadeSeconds;

    protected override Rect? LocalBounds => _rig?.Bounds;

    // A figure back from its pool must not rise out of the pose that it died in.
    private float Fade => _wasSeen ? FadeSeconds : 0f;

    public RigClip? FindClip(string? name) => _rig?.FindClip(name);

    /// <summary>The clip on a track. One that played once stays there, holding its last pose.</summary>
    public RigClip? ClipOn(int track = 0) => track < _tracks.Length ? _tracks[track].Clip : null;

    /// <summary>
    /// Starts a clip from its beginning, in place of whatever the track plays or has queued. Higher tracks override the values
    /// that they key. <paramref name="onComplete"/> is not called for a clip that is replaced before its end.
    /// </summary>
    public void Play(RigClip clip, bool loop = false, int track = 0, Action? onComplete = null) =>
        Track(track).Play(new SkeletonTrack.Request(clip, loop, onComplete), Fade);

    /// <summary>The same by name; one that the rig lacks is logged and changes nothing.</summary>
    public void Play(string name, bool loop = false, int track = 0, Action? onComplete = null)
    {
        if (ClipOrComplain(name) is { } clip)
        {
            Play(clip, loop, track, onComplete);
        }
    }

    /// <summary>Plays a clip when those before it on the track have each reached their end.</summary>
    public void Queue(RigClip clip, bool loop = false, int track = 0, Action? onComplete = null) =>
        Track(track).Queue(new SkeletonTrack.Request(clip, loop, onComplete), Fade);

    public void Queue(string name, bool loop = false, int track = 0, Action? onComplete = null)
    {
        if (ClipOrComplain(name) is { } clip)
        {
            Queue(clip, loop, track, onComplete);
        }
    }

    /// <summary>Moves a track to a time within its clip.</summary>
    public void Seek(float seconds, int track = 0) => Track(track).Seek(seconds);

    /// <summary>Stops everything, which leaves the figure in its rest pose.</summary>
    public void ClearTracks()
    {
        foreach (var track in _tracks)
        {
            track.Clear();
        }
    }

    /// <summary>Where a bone is in the world at this moment.</summary>
    public Vector3 BonePosition(string bone)
    {
        if (_rig?.IndexOfBone(bone) is not (>= 0 and var index))
        {
            throw new ArgumentException(Lacks("bone", bone), nameof(bone));
        }

        return Transform.ToWorld(Posed(_rig).PositionOfBone(index).WithZ());
    }

    protected internal override void Draw(Painter painter)
    {
        if (_rig is null)
        {
            return;
        }

        _wasSeen = true;
        var pose = Posed(_rig);
        for (var slot = 0; slot < pose.Sprites.Length; slot++)
        {
            if (pose.Sprites[slot] is { } sprite)
            {
                painter.Draw(sprite, pose.PlacementOfSlot(slot), pose.Colors[slot] * Color);
            }
        }
    }

    protected override void OnValidate()
    {
        if (_clip is not null && FindClip(_clip) is null)
        {
            throw new InvalidOperationException(Lacks("animation", _clip));
        }

        if (_skin is not null && _rig?.FindSkin(_skin) is null)
        {
            throw new InvalidOperationException(Lacks("skin", _skin));
        }
    }

    protected override void OnCreate()
    {
        if (_clip is not null && ClipOn() is null)
        {
            Play(_clip, _loop);
        }
    }

    protected override void OnAnimate()
    {
        var seconds = Time.Delta * MathF.Max(TimeScale, 0f);
        foreach (var track in _tracks)
        {
            if (track.Advance(seconds, Fade) is { Clip: not null } ended)
            {
                ended.OnComplete?.Invoke();
            }
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _wasSeen = false;
    }

    private SkeletonTrack Track(int index)
    {
        while (_tracks.Length <= index)
        {
            _tracks = [.. _tracks, new SkeletonTrack()];
        }

        return _tracks[index];
    }

    private RigPose Posed(Rig rig)
    {
        var pose = rig.Pose;
        pose.Rest(_skinSprites ??= (_skin is null ? null : rig.FindSkin(_skin)) ?? rig.PlainSkin);
        foreach (var track in _tracks)
        {
            track.ApplyTo(pose);
        }

        pose.Solve();
        return pose;
    }

    private RigClip? ClipOrComplain(string name)
    {
        var clip = FindClip(name);
        if (clip is null)
        {
            Log.Error(Lacks("animation", name));
        }

        return clip;
    }

    private string Lacks(string kind, string name) => $"The rig '{_rig}' of '{SceneObject}' has no {kind} named '{name}'.";
}
