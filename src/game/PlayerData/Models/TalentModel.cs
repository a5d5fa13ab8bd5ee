namespace Vo;

/// <summary>The talents that the player owns.</summary>
public sealed class TalentModel : LocalBaseModel
{
    public Dictionary<TalentRarity, List<TalentInfoModel>> DctTalent = [];
}
