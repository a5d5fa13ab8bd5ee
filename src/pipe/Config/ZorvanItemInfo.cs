namespace Zorvan;

/// <summary>An amount of one reward.</summary>
public sealed record ZorvanItemInfo(string Id, ItemType Type, double Quantity);
