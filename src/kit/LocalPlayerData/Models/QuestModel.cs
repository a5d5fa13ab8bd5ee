namespace Tamber.LocalPlayerData;

/// <summary>A set of quests by their ids.</summary>
public class QuestModel : LocalBaseModel
{
    /// <summary>
    /// Whether the <see cref="QuestCenter"/> saves it. Clear it for a model that its owner saves as part of another.
    /// </summary>
    public bool CanSaveAsModel = true;
    public Dictionary<string, QuestItem> DctItems = [];
}
