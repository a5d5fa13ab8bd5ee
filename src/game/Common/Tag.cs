namespace Vo;

/// <summary>The two sides of a fight.</summary>
public enum Tag
{
    None = 0,
    Enemy = 1,
    Hero = 2,
}
