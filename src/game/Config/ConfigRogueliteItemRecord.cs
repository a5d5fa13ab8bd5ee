namespace Vo;

/// <summary>One perk: when it is offered, what it acts on and how it is shown.</summary>
public sealed class ConfigRogueliteItemRecord
{
    public RogueliteItemId Id;
    public RogueliteGroup Group;
    public RougelikeRarity Rarity;

    /// <summary>The unit that receives the perk; none for one that acts on the whole run.</summary>
    public UnitId UnitId;

    /// <summary>The perk that this one upgrades.</summary>
    public RogueliteItemId RequireId;

    /// <summary>How often it can be taken; 0 stands for the usual limit.</summary>
    public int Stackable;

    public int RequireLevel;
    public string Name = "";
    public string Desc = "";
    public bool IsEnable;
    public string Icon = "";
    public string EvolveIcon = "";
    public string EvolveName = "";
    public string EvolveDesc = "";
}
