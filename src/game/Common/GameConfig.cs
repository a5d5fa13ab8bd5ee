namespace Vo;

/// <summary>What a run starts with.</summary>
public sealed class GameConfig
{
    [Field] public int Stage;

    /// <summary>The perks added when the run starts.</summary>
    [Field] public List<RoguelikeItemInfo> RoguelikePreSetup = [];

    /// <summary>The scripted perk offers of a capture scene.</summary>
    [Field] public List<RoguelikeItemInfo> ListRoguelikeItemCPI = [];

    [Field] public EquipmentBonusData EquipmentBonus = new();
}
