namespace Tamber.Tutorial;

/// <summary>One piece of a step's guidance. The step waits for all of its settings to finish showing, and later hiding.</summary>
public abstract class TutorialStepSetting : Component
{
    public abstract Task Show();

    public abstract Task Hide();

    /// <summary>Where a target shows on screen. A setting that lacks one fails its step.</summary>
    private protected Vector2 ScreenPointOf(RectTransform? target) =>
        target.Exists() ? UISpace.ToScreen(target.Position) : throw new InvalidOperationException($"{this} has no target.");
}
