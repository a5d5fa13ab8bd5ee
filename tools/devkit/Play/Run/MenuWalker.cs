using Orvel.UI;
using Vo;

namespace Cinderline.Devkit;

/// <summary>Finds the way from the main menu into a run and back, through whatever tutorial stands in between.</summary>
internal sealed class MenuWalker(HeadlessHost host)
{
    private const float SecondsBetweenClicks = 0.5f;
    private const int MostClicks = 120;

    /// <summary>The buttons that lead to a run, most urgent first: a tutorial's, the start, the ways out of other screens.</summary>
    private static readonly string[] WayToRun = ["Target", "Start", "AdventureTab", "Close", "Shade", "Choice"];

    private readonly Hands _hands = new(host);

    private static bool IsInRun => GameplayManager.Instance is not null;

    /// <summary>Says whether a run has begun. Inside one there is nothing to do.</summary>
    public bool EnterRun() => ClickUntil(() => IsInRun, ClickTowardsRun);

    /// <summary>Closes the result, and says whether the menu came up.</summary>
    public bool LeaveRun() => ClickUntil(() => !IsInRun && !SceneTransition.IsRunning, CloseTopPopup);

    private bool ClickUntil(Func<bool> hasArrived, Action click)
    {
        for (var i = 0; i < MostClicks; i++)
        {
            if (host.RunUntil(hasArrived, SecondsBetweenClicks))
            {
                return true;
            }

            click();
        }

        return false;
    }

    private void CloseTopPopup()
    {
        if (IsInRun && UIManager.GetTopVisiblePopup() is { } popup)
        {
            _hands.TryClick(_hands.ButtonsWithin(popup).FirstOrDefault());
        }
    }

    private void ClickTowardsRun()
    {
        var reachable = Scenes.FindAll<Button>().FindAll(host.CanReach);
        _hands.TryClick(WayToRun.SelectMany(name => reachable.Where(button => button.SceneObject.Name == name)).FirstOrDefault());
    }
}
