namespace Vo;

/// <summary>The visual effects that code asks for, each named as its template.</summary>
public enum VisualEffectId
{
    None = 0,
    HeroLevelUp = 1,
    Disappear = 2,
}
