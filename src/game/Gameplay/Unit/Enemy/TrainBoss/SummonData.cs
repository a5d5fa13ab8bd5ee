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
        var draw = Chance.Between(0f, _totalRate);
        var sum = 0f;
        foreach (var item in Items)
        {
            sum += item.Rate;
            if (draw <= sum)
            {
                return item.Id;
            }
        }

        return Items[^1].Id;
    }
}
