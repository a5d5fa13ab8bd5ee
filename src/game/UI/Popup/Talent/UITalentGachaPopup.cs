namespace Vo;

/// <summary>Reveals the talent that a draw gave.</summary>
public sealed class UITalentGachaPopup : UIPopup
{
    public sealed class Param
    {
        public required TalentInfoModel MainTalent { get; init; }
    }
}
