namespace Orvel.UI.Animation;

/// <summary>What the descriptors of all four channels have in common; <typeparamref name="T"/> is the channel's value.</summary>
public abstract class TweenDescriptor<T>
    where T : struct
{
    [Field] public AnimationType AnimationType;
    [Field] public bool Enabled;

    /// <summary>Makes <see cref="From"/> and <see cref="To"/> count where the element's own pose otherwise would.</summary>
    [Field] public bool UseCustomFromAndTo;
    [Field] public T From;
    [Field] public T To;

    /// <summary>The offset of a loop, punch or state.</summary>
    [Field] public T By;
    [Field] public int NumberOfLoops;
    [Field] public LoopType LoopType;
    [Field] public Ease Ease;
    [Field] public float StartDelay;
    [Field] public float Duration;

    protected TweenDescriptor()
    {
    }

    protected TweenDescriptor(
        AnimationType animationType, bool enabled, T from, T to, T by, bool useCustomFromAndTo,
        int numberOfLoops, LoopType loopType, Ease ease, float startDelay, float duration)
    {
        AnimationType = animationType;
        Enabled = enabled;
        From = from;
        To = to;
        By = by;
        UseCustomFromAndTo = useCustomFromAndTo;
        NumberOfLoops = numberOfLoops;
        LoopType = loopType;
        Ease = ease;
        StartDelay = startDelay;
        Duration = duration;
    }

    public float TotalDuration => StartDelay + Duration;

    /// <summary>Sets every field to its default, with the channel switched off.</summary>
    public virtual void Reset(AnimationType animationType)
    {
        AnimationType = animationType;
        Enabled = false;
        UseCustomFromAndTo = false;
        From = default;
        To = default;
        By = default;
        NumberOfLoops = Tween.Endless;
        LoopType = LoopType.Yoyo;
        Ease = Ease.Linear;
        StartDelay = 0f;
        Duration = 1f;
    }
}
