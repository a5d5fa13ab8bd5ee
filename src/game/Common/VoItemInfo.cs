namespace Vo;

/// <summary>An amount of one reward.</summary>
public sealed class VoItemInfo
{
    public string Id = "";
    public ItemType Type;
    public double Quantity;
}
