namespace TD;

/// <summary>The parts of a <see cref="TDEffect"/> that are in use.</summary>
[Flags]
public enum UnitEffectFlags
{
    None = 0,
    UnitEffectId = 1,
    AnimEffect = 2,
    AnimTimeScale = 4,
    VisualEffect = 8,
}
