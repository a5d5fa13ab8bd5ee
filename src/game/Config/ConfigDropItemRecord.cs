namespace Vo;

/// <summary>What one pickup gives when it is collected.</summary>
public sealed class ConfigDropItemRecord
{
    public DropItemId Id;
    public int Exp;

    /// <summary>The share of the train's health that it restores.</summary>
    public float RecoveryHp;

    public int Gold;
    public float ExpandCollectRange;
    public float ExpandCollectTime;

    /// <summary>How many perks it grants.</summary>
    public int RoguelikeCount;
}
