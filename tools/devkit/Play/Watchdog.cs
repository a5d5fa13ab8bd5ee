namespace Cinderline.Devkit;

/// <summary>Tells a game that has come to a halt from one that is merely slow.</summary>
internal sealed class Watchdog<TProgress>(double patienceSeconds)
    where TProgress : struct, IEquatable<TProgress>
{
    private TProgress? _last;
    private double _changedAt;

    /// <summary>Takes the game's progress so far, and says whether it has stayed the same for too long.</summary>
    public bool HasStalled(TProgress progress)
    {
        if (_last is not { } last || !last.Equals(progress))
        {
            _last = progress;
            _changedAt = Time.UnscaledNow;
        }

        return Time.UnscaledNow - _changedAt > patienceSeconds;
    }
}
