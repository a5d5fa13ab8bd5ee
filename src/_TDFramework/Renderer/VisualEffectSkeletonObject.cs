namespace TD;

/// <summary>A visual effect that plays one animation of a skeleton.</summary>
public class VisualEffectSkeletonObject : VisualEffectObject
{
    [Field] private Skeleton _skeleton = null!;
    [Field] private string _animName = "";

    public override void Play()
    {
        base.Play();
        _skeleton.Play(_animName);
    }
}
