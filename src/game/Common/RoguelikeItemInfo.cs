namespace Vo;

/// <summary>A perk that a scene hands out by script rather than by a draw.</summary>
public sealed class RoguelikeItemInfo
{
    [Field] public RogueliteItemId ItemId;
    [Field] public int Multiple = 1;
}
