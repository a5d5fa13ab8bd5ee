namespace Tamber.Tutorial;

/// <summary>
/// One stop of a tutorial: it shows its own objects and all its settings at once, and stays until <see cref="Next"/>.
/// </summary>
public class TutorialStep : Component
{
    /// <summary>Raised after <see cref="State"/> has changed.</summary>
    [Field] public OnStageChangeEvent OnStateChange = new();

    [Field] private string _step = "";
    [Field] private string? _nextStep;
    [Field] private WyToggle _wyToggle = null!;
    [Field] private List<TutorialStepSetting>? _listSettings;

    private TutorialStepState _state = TutorialStepState.Hiden;
    private Task _hiding = Task.CompletedTask;

    /// <summary>Raised when the step has failed and will not go through its remaining states.</summary>
    internal event Action? Abandoned;

    public string Step => _step;

    /// <summary>The id of the step that follows. One that no step has ends the tutorial.</summary>
    public string? NextStep
    {
        get => _nextStep;
        set => _nextStep = value;
    }

    public TutorialStepState State => _state;

    /// <summary>Shows the step and completes once it is hidden again. Fails if showing or hiding does.</summary>
    public virtual async Task Play()
    {
        _hiding = Task.CompletedTask;
        await Show();
        await Wait.Until(HasEnded).OwnedBy(this);

        // Whoever called Next did not wait for the hiding, so this is where its failure comes out.
        await _hiding;
    }

    /// <summary>Begins to hide a shown step. In any other state the call is dropped.</summary>
    public void Next()
    {
        if (CanNext())
        {
            _hiding = Hide();
        }
    }

    public bool CanNext() => _state == TutorialStepState.Shown;

    /// <summary>What the skip button asks of the step; nothing, unless a subclass gives it a meaning.</summary>
    public virtual void Skip()
    {
    }

    /// <summary>A step needs no preparing.</summary>
    public void Setup()
    {
    }

    /// <summary>Takes a failed step off the screen. Listeners are not told that it hid, lest they take it for done.</summary>
    internal void Abandon()
    {
        var wasHiding = _state is TutorialStepState.Hidding or TutorialStepState.Hiden;
        _state = TutorialStepState.Hiden;
        if (!wasHiding)
        {
            ForAllSettings(setting => setting.Hide()).Forget();
        }

        _wyToggle?.Visible = false;
        Abandoned?.Invoke();
    }

    protected virtual async Task Show()
    {
        Enter(TutorialStepState.Showing);
        _wyToggle.Show();
        await ForAllSettings(setting => setting.Show());
        Enter(TutorialStepState.Shown);
    }

    protected virtual async Task Hide()
    {
        Enter(TutorialStepState.Hidding);
        await ForAllSettings(setting => setting.Hide());
        _wyToggle.Visible = false;
        Enter(TutorialStepState.Hiden);
    }

    private bool HasEnded() => _state == TutorialStepState.Hiden || _hiding.IsFaulted || _hiding.IsCanceled;

    private void Enter(TutorialStepState state)
    {
        _state = state;
        OnStateChange.Raise(state);
    }

    /// <summary>Runs the settings side by side. One that throws does not keep the others from their turn.</summary>
    private Task ForAllSettings(Func<TutorialStepSetting, Task> operation) =>
        Task.WhenAll((_listSettings ?? []).Select(async setting => await operation(setting)));

    /// <summary>The event that carries a step's new state.</summary>
    public sealed class OnStageChangeEvent : Signal<TutorialStepState>;
}
