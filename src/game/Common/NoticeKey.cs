namespace Vo;

/// <summary>The menu's notice badges.</summary>
public enum NoticeKey
{
    DrawTalent = 1,
    UpgradeEquipment = 2,
}
