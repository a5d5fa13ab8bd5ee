namespace Orvel.UI;

// Telling clicks, double clicks and long clicks apart, in real time.
public partial class UIButton
{
    private bool _clickedOnce;
    private Routine? _doubleClickRoutine;
    private float _doubleClickTimeoutCounter;
    private bool _executedLongClick;
    private Routine? _longClickRoutine;
    private float _longClickTimeoutCounter;

    public void ExecuteClick() => ExecuteAnyClick(OnClick);

    public void ExecuteDoubleClick(bool debug = false) => ExecuteAnyClick(OnDoubleClick);

    public void ExecuteLongClick(bool debug = false) => ExecuteAnyClick(OnLongClick);

    /// <summary>Takes a click, unless it is only the release that ends a long click.</summary>
    public void InitiateClick()
    {
        if (_executedLongClick)
        {
            ResetLongClick();
            return;
        }

        ExecuteClick();

        // A second click clears the mark, which is the sign that the first one's routine waits for.
        _clickedOnce = !_clickedOnce && _doubleClickTimeoutCounter < DoubleClickRegisterInterval && IsLive;
        if (_clickedOnce)
        {
            _doubleClickRoutine = StartRoutine(AwaitSecondClick());
        }
    }

    public void RegisterLongClick()
    {
        if (!_executedLongClick)
        {
            ResetLongClick();
            _longClickRoutine = StartRoutine(AwaitLongClick());
        }
    }

    public void UnregisterLongClick()
    {
        if (!_executedLongClick)
        {
            ResetLongClick();
        }
    }

    public void ResetLongClick()
    {
        _executedLongClick = false;
        _longClickTimeoutCounter = 0f;
        _longClickRoutine?.Stop();
        _longClickRoutine = null;
    }

    private void ExecuteAnyClick(UIButtonBehavior behavior)
    {
        TakePendingLock();
        if (Interactable)
        {
            Execute(behavior);
        }

        // A click may have put the button away, and nothing would then lift the lock.
        if (!AllowMultipleClicks && IsLive)
        {
            LockBetweenClicks();
        }
    }

    private IEnumerator<Wait> AwaitSecondClick()
    {
        yield return Wait.EndOfFrame;
        while (_doubleClickTimeoutCounter < DoubleClickRegisterInterval)
        {
            if (!_clickedOnce)
            {
                ExecuteDoubleClick();
                break;
            }

            _doubleClickTimeoutCounter += Time.UnscaledDelta;
            yield return Wait.NextFrame;
        }

        _doubleClickTimeoutCounter = 0f;
        _clickedOnce = false;
    }

    private IEnumerator<Wait> AwaitLongClick()
    {
        while (_longClickTimeoutCounter < LongClickRegisterInterval)
        {
            _longClickTimeoutCounter += Time.UnscaledDelta;
            yield return Wait.NextFrame;
        }

        _executedLongClick = true;
        ExecuteLongClick();
    }

    private void ForgetClicks()
    {
        ResetLongClick();

        // Left running, it would take the cleared mark for a second click.
        _doubleClickRoutine?.Stop();
        _clickedOnce = false;
        _doubleClickTimeoutCounter = 0f;
    }
}
