namespace TD;

/// <summary>The values that a kind of unit starts with.</summary>
public class UnitDefaultData
{
    [Field] public string Id = "";
    [Field] public string TeamId = "";
    [Field] public string GroupId = "";
    [Field] public UnitStat Stat = new();
    [Field] public UnitStatBonus StatBonus = new();
    [Field] public float EffectScale = 1f;
    [Field] public float Height = 1f;
}
