using Orvel.UI.Animation;

namespace Orvel.UI;

/// <summary>An element that shows, hides and loops by itself. It must be hidden once before it will show.</summary>
public class UIAnimationComponent : UIShowable
{
    [Field] public bool DeactiveObjectWhenHide;
    [Field] public UIAnimationBehavior ShowBehavior = new(AnimationType.Show);
    [Field] public UIAnimationBehavior HideBehavior = new(AnimationType.Hide);
    [Field] public UIAnimationBehavior LoopBehavior = new(AnimationType.Loop);

    public Vector3 CurrentStartPosition => StartPosition;

    private protected override UIBehavior ShowSettings => ShowBehavior;

    private protected override UIBehavior HideSettings => HideBehavior;

    private protected override bool DeactivatesWhenHidden => DeactiveObjectWhenHide;

    public void Show()
    {
        if (AcceptShow())
        {
            BeginShow();
        }
    }

    public void Hide(bool instantHide = false) => BeginHide(instantHide);

    public void StartLoopAnimation()
    {
        var animation = LoopBehavior.Animation;
        if (!animation.Enabled)
        {
            return;
        }

        // The rewind takes the element back to rest; the rewound tweens would then wait, paused, for ever.
        ResetLoopAnimation();
        UIAnimator.StopAnimations(RectTransform, AnimationType.Loop, complete: false);
        UIAnimator.MoveLoop(RectTransform, animation, StartPosition);
        UIAnimator.RotateLoop(RectTransform, animation, StartRotation);
        UIAnimator.ScaleLoop(RectTransform, animation);
        UIAnimator.FadeLoop(RectTransform, animation);
    }

    public void ResetLoopAnimation() => UIAnimator.ResetAnimations(RectTransform, AnimationType.Loop);

    public void StopLoopAnimation() => UIAnimator.StopAnimations(RectTransform, AnimationType.Loop);
}
