namespace Tamber.LocalPlayerData;

/// <summary>The saved form of a <see cref="PlayerInventory{T}"/>.</summary>
public class InventoryModel<T> : LocalBaseModel
{
    public Dictionary<string, InventoryItem<T>> AllItems = [];

    /// <summary>A marker for the game's own use.</summary>
    public bool IsNew = true;

    /// <summary>All that was added less all that was subtracted. Initial deposits do not count.</summary>
    public int TotalCount;

    /// <summary>The cap on the total; there is none unless it is positive.</summary>
    public int LimitCount;
}
