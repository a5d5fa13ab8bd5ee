namespace Tamber.UI;

/// <summary>An item that pops up, and jumps once it is at full size.</summary>
public sealed class UIGlobalDoJumpItem : UIGlobalJumpingItem
{
    public override async Task RunAnim(Param param)
    {
        // Read before the wait: the record is the caller's, who may go on to use it for the next item.
        var (from, to) = (param.From, param.To);
        Picture.Color = Color.White;
        PopUp(from, _scaleTime);
        await this.Delay(_scaleTime, Use);
        if (param.ScaleIconBack)
        {
            _ = Picture.Transform.TweenScale(1f, _scaleTime).Eased(Ease.OutBack);
        }

        await Jump(from, to);
    }
}
