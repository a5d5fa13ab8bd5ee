namespace Tamber.UI;

/// <summary>An item that pops up, and jumps once it is at full size.</summary>
public sealed class UIGlobalDoJumpItem : UIGlobalJumpingItem
{
    public override async Task RunAnim(Param param)
    {
        Picture.Color = Color.White;
        PopUp(param, _scaleTime);
        await this.Delay(_scaleTime);
        if (param.ScaleIconBack)
        {
            _ = Picture.Transform.TweenScale(1f, _scaleTime).Eased(Ease.OutBack);
        }

        await Jump(param);
    }
}
