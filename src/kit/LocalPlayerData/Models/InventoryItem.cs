namespace Tamber.LocalPlayerData;

/// <summary>What an inventory holds under one id. Times are UTC seconds.</summary>
public class InventoryItem<T>
{
    public int Count;
    public long CreateTime;

    /// <summary>When the count last changed.</summary>
    public long LastUpdate;
    public T? Param;

    public InventoryItem() => CreateTime = LastUpdate = DateUtils.UtcSecondNow;
}
