namespace Zorvan;

/// <summary>The kinds of reward.</summary>
public enum ItemType
{
    None,
    Gem,
}
