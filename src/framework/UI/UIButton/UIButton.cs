/*
 * Takes pointer events, runs the behaviour that belongs to each, and locks the button between
 * clicks. The Handle methods pass an event to TriggerButtonBehavior, which drops it while the
 * button is locked or the behaviour rests, and otherwise calls the method for its type. These lead
 * to Execute, which plays the animation, runs the actions and raises OnUIButtonAction. A lock may
 * first wait as _pendingLock until the plain button has heard the click, then runs as
 * _disableRoutine; EndLock clears both.
 */
using Orvel.UI.Animation;

namespace Orvel.UI;

/// <summary>Turns hovering, pressing, clicks, double clicks and long clicks into animated, sounding behaviours.</summary>
public partial class UIButton : UIBaseComponent, IHoverListener, IPressListener, IClickListener
{
    private const float UsualLongClickSeconds = 1f;
    private const float UsualDoubleClickSeconds = 0.2f;

    /// <summary>Raised after any behaviour of any button has run.</summary>
    public static Action<UIButton, UIButtonBehaviorType>? OnUIButtonAction;

    /// <summary>When false, every kind of click locks the button for <see cref="DisableButtonBetweenClicksInterval"/>.</summary>
    [Field] public bool AllowMultipleClicks = true;
    [Field] public float DisableButtonBetweenClicksInterval = 0.1f;
    /// <summary>
    /// Zero until Reset or stored data sets it. At zero the wait for a long click ends at its first
    /// check, so the press counts as long at once.
    /// </summary>
    [Field] public float LongClickRegisterInterval;
    /// <summary>
    /// At zero no double click can arise, since InitiateClick finds 0 &lt; 0 false and starts no
    /// wait for a second click.
    /// </summary>
    [Field] public float DoubleClickRegisterInterval;
    [Field] public UIButtonBehavior OnPointerEnter = new(UIButtonBehaviorType.OnPointerEnter);
    [Field] public UIButtonBehavior OnPointerExit = new(UIButtonBehaviorType.OnPointerExit);
    [Field] public UIButtonBehavior OnPointerDown = new(UIButtonBehaviorType.OnPointerDown);
    [Field] public UIButtonBehavior OnPointerUp = new(UIButtonBehaviorType.OnPointerUp);
    [Field] public UIButtonBehavior OnClick = new(UIButtonBehaviorType.OnClick);
    [Field] public UIButtonBehavior OnDoubleClick = new(UIButtonBehaviorType.OnDoubleClick);
    [Field] public UIButtonBehavior OnLongClick = new(UIButtonBehaviorType.OnLongClick);

    private bool _initialized;
    private Button? _button;
    private CanvasGroup? _canvasGroup;
    /// <summary>
    /// Set while a timed lock runs. EndLock takes it as the sign that the lock is the button's own,
    /// and so leaves a button alone that was disabled through DisableButton().
    /// </summary>
    private Routine? _disableRoutine;

    // A lock that waits for the click that took it to reach the plain button, which comes after this one on the object.
    private Routine? _pendingLock;
    /// <summary>
    /// True only while a pointer click that the plain button has yet to hear is being handled.
    /// Clicks made from code find it false and lock at once.
    /// </summary>
    private bool _isClickStillToReachButton;
    /// <summary>
    /// Reads the other way round from its name: false means the start values are still to be taken,
    /// true that they have been.
    /// </summary>
    private bool _updateStartValuesRequired;

    static UIButton() => Statics.ResetWith(() => OnUIButtonAction = null);

    public Button? Button => Beside(ref _button);

    public CanvasGroup CanvasGroup => Beside(ref _canvasGroup) ?? SceneObject.Add<CanvasGroup>();

    /// <summary>The flag of the plain button beside this one; without one, the button keeps the flag itself.</summary>
    public bool Interactable
    {
        // The plain button's flag wins whenever there is one, so a change made directly on it
        // counts here too. The initial true goes to the backing field without running the setter,
        // and so does not touch the plain button.
        get => Button?.Interactable ?? field;
        set
        {
            field = value;
            Button?.Interactable = value;
        }
    } = true;

    public void Init() => _initialized = true;

    /// <summary>Gives the click timings their usual values and forgets any press under way.</summary>
    public virtual void Reset()
    {
        AllowMultipleClicks = true;
        LongClickRegisterInterval = UsualLongClickSeconds;
        DoubleClickRegisterInterval = UsualDoubleClickSeconds;
        EndLock();
        ForgetClicks();
    }

    public void EnableButton() => Interactable = true;

    public void DisableButton() => Interactable = false;

    /// <summary>Locks an interactable button for some real seconds.</summary>
    public void DisableButton(float duration)
    {
        // A button that is already locked or disabled is left alone, so a second call neither
        // lengthens the lock nor starts another routine.
        if (!Interactable)
        {
            return;
        }

        DisableButton();
        // A button that is not live starts no routine and stays disabled until something enables
        // it.
        if (IsLive)
        {
            _disableRoutine = StartRoutine(EnableAfter(duration));
        }
    }

    public bool BehaviorEnabled(UIButtonBehaviorType behaviorType) => BehaviorOf(behaviorType).Enabled;

    void IHoverListener.OnPointerEnter(PointerEvent pointer) => HandlePointerEnter(pointer);

    void IHoverListener.OnPointerExit(PointerEvent pointer) => HandlePointerExit(pointer);

    void IPressListener.OnPointerDown(PointerEvent pointer) => HandlePointerDown(pointer);

    void IPressListener.OnPointerUp(PointerEvent pointer) => HandlePointerUp(pointer);

    void IClickListener.OnPointerClick(PointerEvent pointer) => HandlePointerClick(pointer);

    public void TriggerButtonBehavior(UIButtonBehavior behavior)
    {
        // Must come before the check of Interactable: a pending lock has not cleared that flag
        // yet, and a second click in the same frame would slip through.
        TakePendingLock();
        if (!Interactable || !behavior.Ready)
        {
            return;
        }

        // Double and long clicks have no case, because they grow out of InitiateClick and the long
        // click routine; passing one of them here does nothing.
        switch (behavior.BehaviorType)
        {
            case UIButtonBehaviorType.OnPointerEnter:
                ExecutePointerEnter();
                break;
            case UIButtonBehaviorType.OnPointerExit:
                ExecutePointerExit();
                break;
            case UIButtonBehaviorType.OnPointerDown:
                ExecutePointerDown();
                break;
            case UIButtonBehaviorType.OnPointerUp:
                ExecutePointerUp();
                break;
            case UIButtonBehaviorType.OnClick:
                InitiateClick();
                break;
        }
    }

    public void ExecutePointerEnter() => ExecuteHover(OnPointerEnter);

    public void ExecutePointerExit() => ExecuteHover(OnPointerExit);

    public void ExecutePointerDown()
    {
        // Stands before Execute and apart from it, so a long click is timed even when the
        // OnPointerDown behaviour is disabled.
        if (OnLongClick.Enabled && Interactable)
        {
            RegisterLongClick();
        }

        Execute(OnPointerDown);
    }

    public void ExecutePointerUp()
    {
        // Ends a wait that has not run out. A long click that has already fired keeps its mark, by
        // which InitiateClick knows the release that follows.
        UnregisterLongClick();
        Execute(OnPointerUp);
    }

    public void NotifySystemOfTriggeredBehavior(UIButtonBehaviorType behaviorType) => OnUIButtonAction?.Invoke(this, behaviorType);

    protected virtual void HandlePointerDown(PointerEvent pointer)
    {
        // A long click released off the button gets no click to clear its mark, and the mark would swallow the next one.
        if (_executedLongClick)
        {
            ResetLongClick();
        }

        TriggerButtonBehavior(OnPointerDown);
    }

    protected virtual void HandlePointerUp(PointerEvent pointer) => TriggerButtonBehavior(OnPointerUp);

    protected virtual void HandlePointerExit(PointerEvent pointer) => TriggerButtonBehavior(OnPointerExit);

    protected virtual void HandlePointerClick(PointerEvent pointer)
    {
        _isClickStillToReachButton = Button is { } button && IsBefore(button);
        try
        {
            TriggerButtonBehavior(OnClick);
        }
        finally
        {
            // Cleared even when a handler throws; otherwise a later click from code would wait for
            // the end of the frame before locking.
            _isClickStillToReachButton = false;
        }
    }

    protected virtual void HandlePointerEnter(PointerEvent pointer) => TriggerButtonBehavior(OnPointerEnter);

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    protected override void OnDisable()
    {
        UIAnimator.StopAnimations(RectTransform, AnimationType.Punch);
        UIAnimator.StopAnimations(RectTransform, AnimationType.State);
        // A rest cut short by the disabling would leave Ready false, and its behaviour would then
        // ignore pointer events for good.
        foreach (var behaviorType in Enum.GetValues<UIButtonBehaviorType>())
        {
            BehaviorOf(behaviorType).Ready = true;
        }

        EndLock();
        ForgetClicks();
    }

    /// <summary>
    /// Only the behaviour that ran goes deaf: with a DisableInterval of 0.5, a second enter within
    /// half a real second is dropped, while an exit still gets through.
    /// </summary>
    private static IEnumerator<Wait> Rest(UIButtonBehavior behavior)
    {
        behavior.Ready = false;
        yield return Wait.UnscaledSeconds(behavior.DisableInterval);
        behavior.Ready = true;
    }

    /// <summary>
    /// A new behaviour type needs an arm here, or the loop in OnDisable throws as soon as it
    /// reaches that type.
    /// </summary>
    private UIButtonBehavior BehaviorOf(UIButtonBehaviorType behaviorType) => behaviorType switch
    {
        UIButtonBehaviorType.OnClick => OnClick,
        UIButtonBehaviorType.OnDoubleClick => OnDoubleClick,
        UIButtonBehaviorType.OnLongClick => OnLongClick,
        UIButtonBehaviorType.OnPointerEnter => OnPointerEnter,
        UIButtonBehaviorType.OnPointerExit => OnPointerExit,
        UIButtonBehaviorType.OnPointerDown => OnPointerDown,
        UIButtonBehaviorType.OnPointerUp => OnPointerUp,
        _ => throw new ArgumentOutOfRangeException(nameof(behaviorType), behaviorType, null),
    };

    private void ExecuteHover(UIButtonBehavior behavior)
    {
        Execute(behavior);
        if (behavior.Enabled && behavior.DisableInterval > 0f && IsLive)
        {
            StartRoutine(Rest(behavior));
        }
    }

    private void Execute(UIButtonBehavior behavior)
    {
        if (!behavior.Enabled)
        {
            return;
        }

        // Taken as late as this because a layout may have moved the button since it was created.
        if (!_updateStartValuesRequired)
        {
            UpdateStartValues();
            _updateStartValuesRequired = true;
        }

        // Checked again because the public Execute methods for hover, press and release can be
        // called without passing through TriggerButtonBehavior.
        if (Interactable)
        {
            behavior.PlayAnimation(this);
            behavior.TriggerAction.InvokeAction(SceneObject);
            behavior.TriggerAction.InvokeEditorEvent();
            NotifySystemOfTriggeredBehavior(behavior.BehaviorType);
        }
    }

    private IEnumerator<Wait> EnableAfter(float seconds)
    {
        yield return Wait.UnscaledSeconds(seconds);
        // Goes through EndLock so that the handle is cleared along with the lock. Left set, it
        // would make a later EndLock enable a button that had since been disabled on purpose.
        EndLock();
    }

    /// <summary>Locks the button between clicks, once the click that locks it has been heard by every listener.</summary>
    private void LockBetweenClicks()
    {
        if (!_isClickStillToReachButton)
        {
            DisableButton(DisableButtonBetweenClicksInterval);
        }
        else if (Interactable && _pendingLock is null)
        {
            // Clearing Interactable now would also clear it on the plain button, which would then
            // refuse this very click.
            _pendingLock = StartRoutine(LockAtEndOfFrame());
        }
    }

    // Any later event comes to this button before the plain one, so the lock is always in place before a second click.
    private void TakePendingLock()
    {
        // Turns the waiting lock into a real one early, so the event now coming in already finds
        // the button locked.
        if (_pendingLock is not null)
        {
            _pendingLock.Stop();
            _pendingLock = null;
            DisableButton(DisableButtonBetweenClicksInterval);
        }
    }

    private IEnumerator<Wait> LockAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        // Cleared before locking, or the next event would take it for a lock still waiting and
        // lock the button a second time.
        _pendingLock = null;
        DisableButton(DisableButtonBetweenClicksInterval);
    }

    private bool IsBefore(Component other)
    {
        // Whichever of the two comes first in the object's component order settles the answer; the
        // other is never reached.
        foreach (var component in SceneObject.Components)
        {
            if (component == this || component == other)
            {
                return component == this;
            }
        }

        return false;
    }

    private void EndLock()
    {
        // A pending lock has not disabled anything yet, so it is dropped without enabling the
        // button.
        _pendingLock?.Stop();
        _pendingLock = null;
        if (_disableRoutine is not null)
        {
            _disableRoutine.Stop();
            _disableRoutine = null;
            EnableButton();
        }
    }
}
