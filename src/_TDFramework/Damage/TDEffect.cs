namespace TD;

/// <summary>What a hit, heal or status shows: an effect that sits on the unit, an animation, or an effect where it stands.</summary>
public class TDEffect
{
    [Field] public UnitEffectFlags effects;
    [Field] public string UnitEffectId = "";

    /// <summary>How long the unit effect stays, unless it is permanent.</summary>
    [Field] public float Duration;

    [Field] public bool Permanent;
    [Field] public string AnimEffectId = "";

    /// <summary>Carried for views that want it; the unit itself plays the animation at normal speed.</summary>
    [Field] public float AnimTimeScale = 1f;

    [Field] public string VisualEffectId = "";

    public bool HasUnitEffect => (effects & UnitEffectFlags.UnitEffectId) != 0;

    public bool HasAnimEffect => (effects & UnitEffectFlags.AnimEffect) != 0;

    public bool HasAnimTimeScale => (effects & UnitEffectFlags.AnimTimeScale) != 0;

    public bool HasVisualEffect => (effects & UnitEffectFlags.VisualEffect) != 0;
}
