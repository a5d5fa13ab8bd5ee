namespace TD;

/// <summary>Describes a change of a unit's stats, for better or worse.</summary>
public class BuffData
{
    [Field] public string Id = "";
    [Field] public bool Pernament;

    /// <summary>With 0 or less the buff lasts until it is removed.</summary>
    [Field] public float Duration;

    /// <summary>How many of this id a unit may carry; 0 or less is no limit.</summary>
    [Field] public int Stackable;

    [Field] public TDEffect? Effect;
    [Field] public UnitStatBonus? StatBonus;
}
