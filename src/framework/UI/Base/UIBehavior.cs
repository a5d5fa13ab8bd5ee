using System.Diagnostics.CodeAnalysis;
using Orvel.UI.Animation;

namespace Orvel.UI;

/// <summary>What a show, hide or loop plays, and what it triggers when it starts and finishes.</summary>
public abstract class UIBehavior
{
    /// <summary>Sets the end values at once, without a wait and without the two actions.</summary>
    [Field] public bool InstantAnimation;
    [Field] public UIAnimation Animation;
    [Field] public UIAction OnFinished;
    [Field] public UIAction OnStart;

    protected UIBehavior(AnimationType animationType)
    {
        Reset(animationType);
    }

    [MemberNotNull(nameof(Animation), nameof(OnStart), nameof(OnFinished))]
    public void Reset(AnimationType animationType)
    {
        Animation = new UIAnimation(animationType);
        OnStart = new UIAction();
        OnFinished = new UIAction();
    }
}
