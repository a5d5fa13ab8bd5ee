namespace Vo;

/// <summary>The slots of one perk group, filled in the order the perks were taken.</summary>
public sealed class UIRogueliteGroupBar : Component
{
    [Field] private RogueliteGroup _group;
    [Field] private List<UIRogueliteGroupBarItem> _items = [];

    public void Setup()
    {
        var owned = GameplayManager.Required.RogueliteSystem.GetGroup(_group);
        for (var i = 0; i < _items.Count; i++)
        {
            _items[i].Setup(owned?.ElementAtOrDefault(i) ?? RogueliteItemId.None);
        }
    }
}
