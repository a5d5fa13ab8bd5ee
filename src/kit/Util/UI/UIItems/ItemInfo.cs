namespace Tamber.UI;

/// <summary>The description of one item to show.</summary>
public class ItemInfo
{
    public ItemInfo()
    {
    }

    /// <summary>Copies everything but <see cref="IsConverted"/>.</summary>
    public ItemInfo(ItemInfo other)
    {
        Id = other.Id;
        ItemType = other.ItemType;
        Quantity = other.Quantity;
        QuantityStr = other.QuantityStr;
        ShowOption = other.ShowOption;
        CanUseItem = other.CanUseItem;
        Tag = other.Tag;
        Param = other.Param;
    }

    public string Id { get; set; } = "";

    /// <summary>Selects the icon, its background and tag, and the place that the item flies to.</summary>
    public string ItemType { get; set; } = "";

    public double Quantity { get; set; }

    /// <summary>What an item widget shows in place of a quantity that is not positive.</summary>
    public string QuantityStr { get; set; } = "";

    // The rest is carried for the game; the kit reads none of it.
    public string ShowOption { get; set; } = "";

    public bool CanUseItem { get; set; } = true;

    public string Tag { get; set; } = "";

    public bool IsConverted { get; set; }

    public object? Param { get; set; }
}
