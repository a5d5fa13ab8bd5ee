namespace Tamber.Tutorial;

/// <summary>Swallows every tap for a while.</summary>
public sealed class TutorialBlockTap : Component
{
    [Field] private Image _imgBlockTap = null!;

    private State _state;

    public enum State
    {
        Shown = 0,
        Hidden = 1,
    }

    /// <summary>Blocks for the whole seconds of the duration. While blocking, a further call does not prolong it.</summary>
    public void Show(float duration)
    {
        if (_state != State.Shown)
        {
            Block((int)duration).Forget();
        }
    }

    public void Hide()
    {
        _imgBlockTap.SceneObject.SetActive(false);
        _state = State.Hidden;
    }

    protected override void OnCreate() => Hide();

    private async Task Block(int seconds)
    {
        _imgBlockTap.SceneObject.SetActive(true);
        _state = State.Shown;
        await this.Delay(seconds);
        Hide();
    }
}
