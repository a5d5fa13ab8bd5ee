/*
 * Guides the player through one drag. Play locks the shop and the grid to that drag, waits out the
 * delay and then loops the hand from start to goal. A drop on the target cell makes OnDropBlock
 * cancel the token, which breaks whichever wait is running, and Play then hides the hand and
 * completes. Awaiting Play therefore means waiting for the player's drop. The fields hold a single
 * step, so steps must run one after another, and Play itself does not lift the shop's lock.
 */
namespace Zorvan;

/// <summary>Plays one step of a tutorial: it locks all but one drag, and a hand shows that drag until the player makes it.</summary>
public sealed class DragTutorial : Component
{
    private const float RestSeconds = 0.5f;

    [Field] private SceneObject _objContent = null!;
    [Field] private RectTransform _handRect = null!;
    [Field] private RectTransform _goalRect = null!;
    [Field] private Canvas _uiCanvas = null!;
    [Field] private Camera _worldCamera = null!;
    [Field] private float _moveDuration = 1.2f;
    [Field] private float _lineThickness = 4f;
    [Field] private float _loopDelay = 1f;

    private CancellationTokenSource? _cancellationTokenSource;
    private DragHandConfig? _config;
    private float _delayTime;
    private Vector2 _p0;
    private Vector2 _p1;

    /// <summary>The step that waits for its drop, if any.</summary>
    public DragHandConfig? CurrentStep => _cancellationTokenSource is { IsCancellationRequested: false } ? _config : null;

    private static PuzzleGrid Grid => GamePlayManager.Required.PuzzleGrid;

    private static UIPanelUnitChoice Shop => GamePlayManager.Required.UIPanelUnitChoice;

    /// <summary>
    /// Valid only while Play runs, since the source is null outside it.
    /// </summary>
    private CancellationToken StepDone => _cancellationTokenSource!.Token;

    public async Task Play(DragHandConfig config)
    {
        using var source = new CancellationTokenSource();
        _cancellationTokenSource = source;
        _config = config;
        _delayTime = config.DelayTime;
        Shop.LockTutorial(config.FromUISlotIndex);
        Grid.LockTutorial(config);
        // Subscribed before the delay, so that a quick drop also ends the step.
        Grid.OnDropBlock += OnDropBlock;
        try
        {
            await Wait.TruncatedSeconds(_delayTime).CancelledBy(StepDone);
            // Positions are read once, after the delay, which gives a sliding shop time to settle;
            // later movement is not followed.
            _p0 = config.FromUISlotIndex < 0
                ? WorldToCanvasPosition(Grid.GetBlock(config.FromBlockCell)!.Transform.Position)
                : UIToCanvasPosition(Shop.GetItemSlot(config.FromUISlotIndex).Transform);
            _p1 = WorldToCanvasPosition(Grid.GetBlock(config.TargetBlockCell)!.Transform.Position);
            await PlayTutorialLoop();
        }
        catch (OperationCanceledException)
        {
            // The drop was made, perhaps before the hand had appeared.
        }
        finally
        {
            // Cleared before the using disposes the source, so CurrentStep turns null and a late
            // drop finds nothing to cancel.
            _cancellationTokenSource = null;
            _objContent.SetActive(false);
        }
    }

    /// <summary>
    /// Together with WorldToCanvasPosition it brings slots and cells into the same canvas space, so
    /// the hand can move in a straight line between them.
    /// </summary>
    public Vector2 UIToCanvasPosition(Transform element) => _uiCanvas.Transform.ScreenToLocal(element.ScreenPosition);

    public Vector2 WorldToCanvasPosition(Vector3 point) => _uiCanvas.Transform.ScreenToLocal(_worldCamera.WorldToScreen(point));

    /// <summary>No line follows the hand.</summary>
    public void UpdateLine(Vector2 p0, Vector2 current)
    {
    }

    protected override void OnCreate() => _objContent.SetActive(false);

    private void OnDropBlock(Block block)
    {
        // A drop on another cell is ignored and the step goes on.
        if (block.Cell == _config?.TargetBlockCell)
        {
            // Unsubscribes before cancelling, because Cancel may resume the waiting code at once.
            Grid.OnDropBlock -= OnDropBlock;
            _cancellationTokenSource?.Cancel();
        }
    }

    private async Task PlayTutorialLoop()
    {
        _objContent.SetActive(true);
        _handRect.AnchoredPosition = _p0;
        _goalRect.AnchoredPosition = _p1;
        // The loop is normally left by the exception of a cancelled wait. With the defaults one
        // round takes about 2.7 seconds: 1.2 moving, 0.5 resting and 1 hidden.
        while (!StepDone.IsCancellationRequested)
        {
            await PlayTutorial();
            await Wait.Seconds(_loopDelay).CancelledBy(StepDone);
        }
    }

    private async Task PlayTutorial()
    {
        _handRect.SceneObject.SetActive(true);
        for (var elapsed = 0f; elapsed < _moveDuration;)
        {
            elapsed += Time.Delta;
            // Clamped because the last frame can overshoot the duration. At 0.6 of 1.2 seconds the
            // share is 0.5 and the hand is halfway.
            var share = Scalar.Clamp01(elapsed / _moveDuration);
            _handRect.AnchoredPosition = Vector2.Lerp(_p0, _p1, Scalar.SmoothStep(share));
            await Wait.NextFrame.CancelledBy(StepDone);
        }

        await Wait.Seconds(RestSeconds).CancelledBy(StepDone);
        _handRect.SceneObject.SetActive(false);
    }
}
