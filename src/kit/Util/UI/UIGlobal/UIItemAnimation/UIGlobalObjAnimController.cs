namespace Tamber.UI;

/// <summary>Plays one kind of item animation, any number at once, each on an item from its pool.</summary>
public class UIGlobalObjAnimController<T> : Component where T : UIGlobalObjectAnim
{
    [Field] private TamberObjectPool _pool = null!;

    public async Task Play(UIGlobalObjectAnim.Param p) => await TakeItem().Play(p);

    protected T TakeItem() => _pool.Get()?.Require<T>() ?? throw new InvalidOperationException($"{_pool} has no template.");
}
