/*
 * Starts a run of five rooms and gives tests the means to open popups, find objects by name, press
 * them and read their text. The constructor begins the run, so a derived test finds it under way,
 * but player data is there only after LoadPlayer. Show, Press and Hammer all end in Settle, which
 * runs the game for a fixed time, so that checks see the result of the action.
 */
namespace Vo.Tests;

/// <summary>A quiet run of five rooms, and ways to work its popups as a player would.</summary>
public abstract class RunScreens : ShortRun
{
    protected const int Stage = 2;
    protected const float StageLength = 150f;

    /// <summary>
    /// Popups get this long to react; one that took longer would be checked half-way through.
    /// </summary>
    private const float PopupSeconds = 0.7f;
    /// <summary>
    /// Payout tests count on the last column: gold adds up to 150 and EnhanceMat to 5, so a change
    /// here changes the amounts they expect.
    /// </summary>
    private const string FiveRooms = """
        2|1|30|None|None|0|false|Gold:10
        2|2|30|None|PathChoice|3|false|Gold:20;EnhanceMat:2
        2|3|30|None|None|0|false|Gold:30
        2|4|30|NPC|None|0|false|Gold:40
        2|5|30|None|Boss|0|false|Gold:50;EnhanceMat:3
        """;

    protected RunScreens()
    {
        Application.RequestedStage = Stage;
        Begin(FiveRooms);
    }

    protected static int StacksOf(RogueliteItemId id) => Run.RogueliteSystem.GetStack(id);

    protected static UIPopup Popup(PopupName name) => UIManager.Required.GetPopup(name.ToString())!;

    protected static bool IsVisible(PopupName name) => Visible(name) is not null;

    /// <summary>The first active object of that name on or below another.</summary>
    protected static Transform Named(Entity root, string name) =>
        root.FindAllBelow<Transform>().First(t => t.SceneObject.Name == name);

    /// <summary>
    /// First in Named throws when no object bears the name, so a wrong name ends the test here
    /// instead of reading as empty text.
    /// </summary>
    protected static string TextOf(Entity root, string name) => Named(root, name).Require<Text>().Value;

    protected static Sprite? Icon(object id) => VoResourceManager.Required.GetCommonIcon(id.ToString()!);

    protected PlayerDataManager LoadPlayer()
    {
        // The copy comes first because the manager is looked up through Required on the next line.
        Assets.Require<Template>("managers/player_data").Copy();
        var setup = PlayerDataManager.Required.Setup(force: false);
        // Setup goes on while the host runs, so the host is driven until the task ends.
        Assert.True(Host.RunUntil(() => setup.IsCompleted));
        return PlayerDataManager.Required;
    }

    protected UIPopup Show(PopupName name, object? parameter = null)
    {
        UIManager.ShowPopup(name.ToString(), parameter);
        Settle();
        return Popup(name);
    }

    protected UIPopup Offer(params RogueliteItemId[] perks) => Show(PopupName.RogueliteChoice, new UIRogueliteChoicePopup.Param
    {
        LevelRecord = ConfigManager.RougelikeLevel.Records[0],
        Records = [.. perks.Select(Perk)],
    });

    protected void Press(Entity root, string name)
    {
        // A player could not click what is out of reach, so such an object fails the test by name
        // before any click is sent.
        Assert.True(Host.CanReach(Named(root, name)), $"{name} cannot be pressed.");
        Host.Click(Named(root, name));
        Settle();
    }

    /// <summary>Clicks each of the objects twice within one frame, and again in the next.</summary>
    protected void Hammer(Entity root, params string[] names)
    {
        // The points are fixed before the first click, since a click may close the popup or move
        // its objects, and the names could then no longer be found.
        var points = names.Select(name => Host.PointOf(Named(root, name))).ToList();
        for (var frame = 0; frame < 2; frame++)
        {
            // For names A and B one frame gets the clicks A, B, A, B, which makes eight clicks
            // over both frames.
            foreach (var point in points.Concat(points))
            {
                Host.Input.Press(point);
                Host.Input.Release(point);
            }

            Host.Step();
        }

        Settle();
    }

    protected void Settle() => Host.Run(PopupSeconds);
}
