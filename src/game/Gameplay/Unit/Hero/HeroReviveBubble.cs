namespace Vo;

/// <summary>A bubble that shows the seconds left until the hero revives.</summary>
public sealed class HeroReviveBubble : Component
{
    [Field] private WorldText _txtCountdown = null!;

    public void Show(int countdown)
    {
        SceneObject.SetActive(true);
        _txtCountdown.SetNumber(countdown);
    }

    public void Hide() => SceneObject.SetActive(false);
}
