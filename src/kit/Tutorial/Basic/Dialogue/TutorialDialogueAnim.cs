/*
 * Passes each show or hide of the dialogue box on to every listed piece.
 */
namespace Tamber.Tutorial;

/// <summary>Brings the animated pieces of the dialogue box on and off together.</summary>
public sealed class TutorialDialogueAnim : Component
{
    [Field] private RectTransform? _rTransMessageBg;
    [Field] private List<UIAnimationComponent> _lstAnimComps = [];

    public void Show()
    {
        foreach (var piece in _lstAnimComps)
        {
            piece.Show();
        }
    }

    public void Hide(bool instant)
    {
        foreach (var piece in _lstAnimComps)
        {
            // A piece already hidden or on its way out is left alone, so hiding twice does not
            // restart its animation.
            if (piece.VisibilityState is VisibilityState.Showing or VisibilityState.Shown)
            {
                piece.Hide(instant);
            }
        }
    }
}
