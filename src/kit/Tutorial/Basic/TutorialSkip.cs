/*
 * Show places the button and makes it appear after a delay, and a click is passed to the manager's
 * current step.
 */
namespace Tamber.Tutorial;

/// <summary>The button that asks the current step to skip.</summary>
public sealed class TutorialSkip : Component
{
    [Field] private RectTransform _rTrans = null!;
    [Field] private bool _inactiveAfterClick = true;

    private Tween? _appearance;

    public void Show(Alignment alignment, Vector2 anchorPosition, int milisecondDelay, bool inactiveAfterClick)
    {
        _inactiveAfterClick = inactiveAfterClick;
        // The anchors come first, since the anchored position is measured from them.
        RectTransformUtils.SetAnchorCorner(_rTrans, alignment);
        _rTrans.AnchoredPosition = anchorPosition;
        _appearance?.Kill();
        _appearance = this.CallAfterMilliseconds(milisecondDelay, Appear);
    }

    /// <summary>Also calls off a show that is still waiting for its delay.</summary>
    public void Hide()
    {
        _appearance?.Kill();
        SceneObject.SetActive(false);
    }

    public void OnButtonClick()
    {
        // With no step running, the click does nothing and the button stays.
        if (TutorialManager.Instance?.CurrentStep is not { } step)
        {
            return;
        }

        if (_inactiveAfterClick)
        {
            // Hiding comes before the skip, so a step that shows the button again while skipping
            // is not undone.
            Hide();
        }

        step.Skip();
    }

    private void Appear() => SceneObject.SetActive(true);
}
