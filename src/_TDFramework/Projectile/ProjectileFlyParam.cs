namespace TD;

/// <summary>Where one launch starts and what it is aimed at.</summary>
public class ProjectileFlyParam
{
    public Unit? Target { get; set; }

    public Vector2 StartPos { get; set; }

    public Vector2 Direction { get; set; }

    public Vector2 TargetPos { get; set; }

    /// <summary>A straight flight ends at <see cref="TargetPos"/>.</summary>
    public bool StopAtTarget { get; set; }

    /// <summary>A projectile that stops finishes there and then, rather than at the end of its lifetime.</summary>
    public bool ExploseOnComplete { get; set; }

    public bool LockDirection { get; set; }
}
