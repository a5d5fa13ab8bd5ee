/*
 * Draws enemy ids with their rates as weights. The rates are summed once, by Init or the first
 * draw, so a later change to Items does not reach the total.
 */
namespace Vo;

/// <summary>Kinds of enemy to draw from by weight.</summary>
public sealed class SummonData
{
    [Field] public List<SummonItemData> Items = [];

    private float _totalRate;
    private bool _isInit;

    public void Init()
    {
        if (!_isInit)
        {
            _isInit = true;
            _totalRate = Items.Sum(item => item.Rate);
        }
    }

    public EnemyId GetRandomUnitId()
    {
        Init();
        return Items[Weights.DrawIndex(Items, static item => item.Rate, _totalRate)].Id;
    }
}
