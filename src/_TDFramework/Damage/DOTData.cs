namespace TD;

/// <summary>Describes damage over time: it ticks at <see cref="StartTime"/> and then every <see cref="Interval"/>.</summary>
public class DOTData
{
    /// <summary>How many a unit may carry from one weapon; 0 or less is no limit.</summary>
    [Field] public int Stackable;

    [Field] public float StartTime;
    [Field] public float Interval;
    [Field] public float Duration;
    [Field] public bool Permanent;
    [Field] public float DamageAddPercent;
    [Field] public double DamageAddValue;
    [Field] public bool IsCanCrit = true;
    [Field] public string Element = "";

    /// <summary>Shown with each tick.</summary>
    [Field] public TDEffect? Effect;
}
