namespace Tamber.LocalPlayerData;

/// <summary>The progress of one quest. Times are UTC seconds, and a goal or bound that is not positive is none.</summary>
public class QuestItem
{
    public string? Id;

    /// <summary>The name of the action that gives it points.</summary>
    public string? Action;
    public int Point;
    public int MaxStreakPoint;
    public long StartTime;

    /// <summary>The last second in which it takes points.</summary>
    public long EndTime;
    public long UpdateTime;

    /// <summary>For the game to keep.</summary>
    public List<int> LstClaimedMilestones = [];

    internal bool IsOpenAt(long time) => (StartTime <= 0 || time >= StartTime) && (EndTime <= 0 || time <= EndTime);
}
