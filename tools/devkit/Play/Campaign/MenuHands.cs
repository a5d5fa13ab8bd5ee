using Vo;

namespace Cinderline.Devkit;

/// <summary>
/// Presses the menu's buttons and cards as a patient player would: once they can be reached, and scrolling if need be.
/// </summary>
internal sealed class MenuHands(HeadlessHost host)
{
    private const float SecondsBetweenClicks = 0.5f;
    private const int MostAttempts = 20;

    private readonly Hands _hands = new(host);

    /// <summary>Presses the button of that name once. False if it never came within reach.</summary>
    public bool Press(string name) => Attempt(() => _hands.TryPress(name));

    /// <summary>Presses the button of that name whenever it can be reached. False if the goal was never met.</summary>
    public bool PressUntil(string name, Func<bool> goal)
    {
        for (var i = 0; i < MostAttempts && !goal(); i++)
        {
            _hands.TryPress(name);
            host.Run(SecondsBetweenClicks);
        }

        return goal();
    }

    /// <summary>Presses the cell of that kind which shows the piece. False if there is none.</summary>
    public bool Pick<TCell>(EquipItemInfo piece) where TCell : Component =>
        Attempt(() => TryPick<TCell>(piece) || ScrollToAndPick<TCell>(piece));

    private bool Attempt(Func<bool> click)
    {
        for (var i = 0; i < MostAttempts; i++)
        {
            var isClicked = click();
            host.Run(SecondsBetweenClicks);
            if (isClicked)
            {
                return true;
            }
        }

        return false;
    }

    private bool TryPick<TCell>(EquipItemInfo piece) where TCell : Component =>
        Scenes.FindAll<TCell>().Where(cell => cell.FindBelow<UIEquipmentItem>()?.Info == piece).Any(_hands.TryClick);

    /// <summary>Turns the wheel to the top of the list in view, and then down it until the piece shows.</summary>
    private bool ScrollToAndPick<TCell>(EquipItemInfo piece) where TCell : Component
    {
        if (Scenes.FindAll<ScrollList>().Find(host.CanReach) is not { } list)
        {
            return false;
        }

        while (TurnWheel(list, 1f))
        {
        }

        while (!TryPick<TCell>(piece))
        {
            if (!TurnWheel(list, -1f))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Says whether the list moved.</summary>
    private bool TurnWheel(ScrollList list, float notches)
    {
        var before = list.Offset;
        host.Input.Scroll(host.PointOf(list), notches);
        host.Step();
        return MathF.Abs(list.Offset - before) >= 1f;
    }
}
