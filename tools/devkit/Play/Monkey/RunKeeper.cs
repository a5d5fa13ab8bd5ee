using Orvel.UI;
using Vo;

namespace Cinderline.Devkit;

/// <summary>Finds the way on in the main game: out of the menu, out of the pause screen, through the run and off its result.</summary>
internal sealed class RunKeeper(HeadlessHost host) : IKeeper
{
    /// <summary>The menu has more to try than one spell gets to, so a shorter interlude leaves the monkey there.</summary>
    public const float LeastSecondsToLeaveMenu = 1f;

    /// <summary>Long enough for whatever the monkey last pressed to open or close.</summary>
    private const float SettlingSeconds = 0.6f;

    /// <summary>The buttons that go back to the run without giving it up, the topmost first.</summary>
    private static readonly string[] WayBackToRun = ["Deny", "Resume"];

    private readonly Hands _hands = new(host);
    private readonly MenuWalker _menu = new(host);

    public IEnumerable<Component> Playthings => [];

    public bool MoveOn(float leastSeconds)
    {
        if (!LeaveResult())
        {
            return false;
        }

        if (GameplayManager.Instance is null && leastSeconds < LeastSecondsToLeaveMenu)
        {
            return true;
        }

        if (!ReturnToRun())
        {
            return false;
        }

        var player = new RunPlayer(host);
        var (before, until) = (player.Progress, Time.UnscaledNow + leastSeconds);
        return player.PlayUntil(() => player.Progress != before && Time.UnscaledNow >= until)
            || player.PlayToResult() != PlayResult.Stuck;
    }

    public bool PlayOut() =>
        LeaveResult() && ReturnToRun() && new RunPlayer(host).PlayToResult() != PlayResult.Stuck && _menu.LeaveRun();

    private bool LeaveResult()
    {
        host.Run(SettlingSeconds);
        return host.RunUntil(() => !SceneTransition.IsRunning)
            && (UIManager.GetTopVisiblePopup() is not UIResultPopup || _menu.LeaveRun());
    }

    private bool ReturnToRun()
    {
        if (!_menu.EnterRun() || !host.RunUntil(() => !SceneTransition.IsRunning))
        {
            return false;
        }

        foreach (var name in WayBackToRun)
        {
            if (_hands.TryPress(name, UIManager.Required))
            {
                host.Run(SettlingSeconds);
            }
        }

        return GameplayManager.Required.TrainController is not null;
    }
}
