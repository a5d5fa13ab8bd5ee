namespace Vo.Tests;

/// <summary>The real run scene over a short made-up stage, with no enemies, obstacles or towers unless a test lists some.</summary>
public abstract class ShortRun : HeadlessTest
{
    protected const string OneRoom = "1|1|24|None|None|0|false|Gold:10";
    protected const string TwoRooms = OneRoom + "\n1|2|24|None|None|0|false|Gold:20";

    /// <summary>One enemy that never comes, so that a test decides when room 1 is cleared.</summary>
    protected static readonly (string, string) EndlessWait = (nameof(ConfigStageRoomTurn), "1|1|1|Melee|1|0|9999|1|1|1|1||");

    protected ShortRun() : base("game") => Host.FrameSeconds = 1f / 30f;

    protected static bool IsPaused => TDObjectManager.Required.IsPause;

    protected static UIPopup? Visible(PopupName name) => UIManager.GetVisiblePopup(name.ToString());

    /// <param name="rooms">Rows of the room table, with bars between the cells.</param>
    protected void Begin(string rooms, params (string Table, string Rows)[] others)
    {
        LoadStage(rooms, others);
        Host.Step(2);
    }

    protected void Await(Func<bool> condition) => Assert.True(Host.RunUntil(condition, limitSeconds: 90f));

    /// <summary>What <paramref name="read"/> gives after each frame of the coming <paramref name="seconds"/>.</summary>
    protected List<float> Sample(Func<float> read, float seconds)
    {
        List<float> samples = [];
        Host.RunUntil(
            () =>
            {
                samples.Add(read());
                return false;
            },
            limitSeconds: seconds);
        return samples;
    }

    /// <summary>Waits until a popup is open and has dealt its cards.</summary>
    protected UIPopup AwaitPopup(PopupName name)
    {
        Await(() => Visible(name) is not null);
        Host.Run(1.5f);
        return Visible(name)!;
    }

    protected void PickPerk(PopupName name)
    {
        Host.Click(AwaitPopup(name).FindBelow<UIRogueliteChoiceItem>()!);
        Await(() => Visible(name) is null);
        Host.Step(3);
    }
}
