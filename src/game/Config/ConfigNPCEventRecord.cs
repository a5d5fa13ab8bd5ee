namespace Vo.Config;

/// <summary>One perk that a trader can offer.</summary>
public sealed class ConfigNPCEventRecord
{
    public RogueliteItemId ItemId;
}
