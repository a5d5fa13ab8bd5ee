namespace Cinderline.Engine;

/// <summary>Everything that <see cref="TweenOptions"/> can say about a tween.</summary>
internal struct TweenSettings
{
    public Ease Ease;
    public float Overshoot;
    public Curve? Curve;
    public float Delay;
    public int Loops;
    public LoopType LoopType;
    public bool Unscaled;
    public Entity? Link;
    public Action? OnStart;
    public Action? OnComplete;
    public Action? OnKill;
}
