namespace Vo;

/// <summary>Gives a flash sprite the picture and the sorting order of the part that it lies on, which is its parent.</summary>
public sealed class FlashOverlay : Component
{
    protected override void OnCreate()
    {
        var part = Transform.Parent!.Require<SpriteRenderer>();
        var flash = this.Require<SpriteRenderer>();
        flash.Sprite = part.Sprite;
        flash.SortingOrder = part.SortingOrder;
    }
}
