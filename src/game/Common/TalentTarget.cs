namespace Vo;

/// <summary>What a talent acts on.</summary>
public enum TalentTarget
{
    None = 0,
    Hero = 1,
    Train = 2,
    Global = 3,
}
