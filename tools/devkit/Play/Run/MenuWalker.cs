using Orvel.UI;
using Vo;

namespace Cinderline.Devkit;

/// <summary>Finds the way from the main menu into a run and back, through whatever tutorial stands in between.</summary>
internal sealed class MenuWalker(HeadlessHost host)
{
    private const float SecondsBetweenClicks = 0.5f;
    private const int MostClicks = 120;

    private readonly Hands _hands = new(host);

    private static bool IsInRun => GameplayManager.Instance is not null;

    /// <summary>Says whether a run has begun. Inside one there is nothing to do.</summary>
    public bool EnterRun() => ClickUntil(() => IsInRun, ClickTowardsRun);

    /// <summary>Closes the result, and says whether the menu came up.</summary>
    public bool LeaveRun() => ClickUntil(() => !IsInRun && !SceneTransition.IsRunning, CloseTopPopup);

    private static float AreaOf(Button button) => button.Transform is RectTransform rect ? rect.Size.X * rect.Size.Y : 0f;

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
        var adventure = UIManager.GetVisiblePopup(nameof(PopupName.Adventure));
        if (adventure is not null && _hands.TryClick(_hands.ButtonsWithin(adventure).MaxBy(AreaOf)))
        {
            return;
        }

        var adventureTab = Scenes.FindAll<Button>().Find(button => button.SceneObject.Name == nameof(TabBarState.Adventure));
        if (adventure is null && _hands.TryClick(adventureTab))
        {
            return;
        }

        // A tutorial or a popup covers the menu. It leaves one button free, or goes on at a tap anywhere.
        if (!_hands.TryClick(Scenes.FindAll<Button>().FindLast(host.CanReach)))
        {
            host.Click(Screen.Size / 2f);
        }
    }
}
