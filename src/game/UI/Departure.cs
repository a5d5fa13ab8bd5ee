namespace Vo;

/// <summary>The way from the main menu into a run.</summary>
internal static class Departure
{
    private const int CoveredAfterMilliseconds = 500;

    /// <summary>Starts the change of scene. The wait is over once the menu is out of sight and may be taken down.</summary>
    public static Wait Begin()
    {
        SceneTransition.To(nameof(SceneName.scene_gameplay));
        return Wait.Milliseconds(CoveredAfterMilliseconds);
    }
}
