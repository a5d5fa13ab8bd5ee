namespace Tamber.UI;

/// <summary>An item that jumps while it is still popping up, so that several can stream to the HUD.</summary>
public sealed class UIGlobalFlyMultiItem : UIGlobalJumpingItem
{
    public override Task RunAnim(Param param)
    {
        Picture.Color = Color.White;
        PopUp(param.From, _scaleTime);
        return Jump(param.From, param.To);
    }
}
