namespace Cinderline.Engine;

/// <summary>One state of an <see cref="Animator"/>: what each of some objects does over a length of time.</summary>
internal sealed class AnimatorClip
{
    [Field] private AnimatorTrack[] _tracks = [];

    [Field] public float Length { get; private set; } = 1f;

    /// <summary>A clip that does not loop leaves its last values in place.</summary>
    [Field] public bool Loop { get; private set; } = true;

    public void Apply(float time)
    {
        foreach (var track in _tracks)
        {
            track.Apply(time, Length);
        }
    }

    public string? FindFault() =>
        Length > 0f ? _tracks.Select(track => track.FindFault()).FirstOrDefault(fault => fault is not null) : "has no length";
}
