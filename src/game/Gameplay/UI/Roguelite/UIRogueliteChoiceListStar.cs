namespace Vo;

/// <summary>A perk's row of stars: steady for those it has, blinking for those a pick would add.</summary>
public sealed class UIRogueliteChoiceListStar : Component
{
    [Field] private List<UIRogueliteStar> _lstStar = [];

    public void Setup(ConfigRogueliteItemRecord record, int starAdd = 1)
    {
        var owned = GameplayManager.Required.RogueliteSystem.GetStar(record);
        for (var i = 0; i < _lstStar.Count; i++)
        {
            if (i < owned + starAdd)
            {
                _lstStar[i].Show(tween: i >= owned);
            }
            else
            {
                _lstStar[i].Hide();
            }
        }
    }
}
