namespace TD;

/// <summary>Describes a unit's regeneration.</summary>
public class HealthOTData
{
    [Field] public float Interval;

    /// <summary>The fraction of the maximum health that each tick restores.</summary>
    [Field] public float RecoveryPercent;

    [Field] public TDEffect? Effect;
}
