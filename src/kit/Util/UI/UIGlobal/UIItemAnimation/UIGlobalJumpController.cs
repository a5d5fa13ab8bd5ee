namespace Tamber.UI;

/// <summary>The base of the controllers whose items jump to and from the HUD.</summary>
public abstract class UIGlobalJumpController<T> : UIGlobalObjAnimController<T> where T : UIGlobalJumpingItem
{
    /// <inheritdoc cref="UIGlobalJumpingItem.PlayCollectItem"/>
    public async Task PlayCollectItem(UIGlobalObjectAnim.Param param) => await TakeItem().PlayCollectItem(param);

    /// <inheritdoc cref="UIGlobalJumpingItem.PlaySpendItem"/>
    public async Task PlaySpendItem(UIGlobalObjectAnim.Param param) => await TakeItem().PlaySpendItem(param);
}
