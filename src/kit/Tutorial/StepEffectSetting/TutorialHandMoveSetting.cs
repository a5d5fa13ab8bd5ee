/*
 * Turns a list of targets into poses and has the shared hand travel through them, the step waiting
 * on the task the hand returns.
 */
namespace Tamber.Tutorial;

/// <summary>Has the hand slide from target to target.</summary>
public sealed class TutorialHandMoveSetting : TutorialStepSetting
{
    [Field] private List<RectTransform> _lstPoints = [];
    [Field] private int _delaySecond;
    [Field] private float _durSecond = 0.5f;
    [Field] private bool _isLoop = true;

    public override async Task Show()
    {
        if (TutorialHand.Instance is { } hand)
        {
            // ConvertAll keeps the list's order and measures every pose up front. One missing
            // target throws here, before the hand is asked to move.
            var param =
                new TutorialHand.MoveParam { LstPoints = _lstPoints.ConvertAll(PoseOf), DurSecond = _durSecond, IsLoop = _isLoop };
            await hand.ShowMove(param, _delaySecond);
        }
    }

    /// <summary>
    /// Completes without waiting for the hand.
    /// </summary>
    public override Task Hide()
    {
        TutorialHand.Instance?.Hide();
        return Task.CompletedTask;
    }

    private TutorialHand.MovePoint PoseOf(RectTransform target) =>
        new() { ScreenPoint = ScreenPointOf(target), EulerAngleZ = target.LocalAngle, LocalScale = target.LocalScale.XY };
}
