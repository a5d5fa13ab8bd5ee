namespace Vo;

/// <summary>What a currency was spent on.</summary>
public enum SinkReason
{
    None = 0,
    EquipEnhance = 1,
}
